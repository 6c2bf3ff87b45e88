/*
 * Wires one instance together and owns its lifetime. Start opens the database, builds the web
 * application and its features, begins listening and only then launches the tidying loop.
 * DisposeAsync takes these down in an order that keeps the database open until requests and
 * tidying are done with it. The features share one calendar and one session store, and each maps
 * its own routes.
 */
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Aquarium.Service;

/// <summary>A running instance of the game service.</summary>
public sealed class GameService : IAsyncDisposable
{
    private const int MAX_REQUEST_BYTES = 32 * 1024;
    private static readonly TimeSpan TIDY_INTERVAL = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan STOP_PATIENCE = TimeSpan.FromSeconds(3);

    private readonly WebApplication m_app;
    private readonly IFeature[] m_features;
    private readonly PeriodicTimer m_tidyTimer = new(TIDY_INTERVAL);
    /// <summary>
    /// Starts out completed, so DisposeAsync can await it even when the service never got as far as
    /// tidying.
    /// </summary>
    private Task m_tidying = Task.CompletedTask;

    private GameService(ServiceSettings settings, Database database)
    {
        // The application is built first because the provider verifier below takes its logger from
        // the application's services.
        m_app = BuildApp(settings);
        Database = database;
        var calendar = new Calendar(settings.Time, settings.Zone);
        var sessions = new Sessions(database, calendar);
        // The mailbox and the leaderboard share this one settlement.
        var settlement = new WeeklySettlement(database, calendar, settings);
        Operator = new Operator(database, calendar);
        m_features =
        [
            new StartupFeature(database, calendar),
            new AccountFeature(database, calendar, sessions),
            new ProviderFeature(database, calendar, sessions, new ProviderVerifier(settings, m_app.Services.GetRequiredService<ILoggerFactory>().CreateLogger<ProviderVerifier>())),
            new SaveFeature(database, calendar, sessions),
            new PlayerFeature(database, sessions),
            new RecommendationFeature(database, calendar, sessions),
            new FriendFeature(database, calendar, sessions),
            new GuestBookFeature(database, calendar, sessions),
            new MailboxFeature(database, calendar, sessions, settlement),
            new LeaderboardFeature(database, calendar, sessions, settlement),
            new SupportFeature(database, calendar, sessions, settings),
            new PageFeature(database, settings),
        ];
        foreach (var feature in m_features)
        {
            feature.Map(m_app);
        }
    }

    /// <summary>
    /// With port 0 the real port is known only once the server listens, so read this after Start.
    /// Of several addresses it gives the first.
    /// </summary>
    public Uri Address => new(m_app.Urls.First());

    /// <summary>The operator's verbs, on this instance's database.</summary>
    public Operator Operator { get; }

    internal Database Database { get; }

    internal IEnumerable<RouteEndpoint> Endpoints =>
        ((IEndpointRouteBuilder)m_app).DataSources.SelectMany(source => source.Endpoints).OfType<RouteEndpoint>();

    /// <summary>Migrates the database and starts listening.</summary>
    public static async Task<GameService> Start(ServiceSettings settings)
    {
        var service = new GameService(settings, await Database.Open(settings.Database));
        try
        {
            // A failure here, such as a port in use, must still release the database that was
            // opened above, so the instance is disposed before the exception goes on.
            await service.m_app.StartAsync();
        }
        catch
        {
            await service.DisposeAsync();
            throw;
        }

        // Task.Run keeps the first tidying pass from delaying the caller.
        service.m_tidying = Task.Run(service.KeepTidy);
        return service;
    }

    public async ValueTask DisposeAsync()
    {
        // Disposing the timer makes its pending wait return false, which ends the loop. Without
        // this, the await of m_tidying below would not finish.
        m_tidyTimer.Dispose();
        using var patience = new CancellationTokenSource(STOP_PATIENCE);
        // Requests still running get three seconds to end before the stop ceases to be graceful.
        await m_app.StopAsync(patience.Token);
        // A pass already under way finishes first, since it still uses the database.
        await m_tidying;
        await m_app.DisposeAsync();
        await Database.DisposeAsync();
    }

    internal async Task Tidy()
    {
        // Features are tidied one after another; if one throws, those after it wait for the next
        // round.
        foreach (var feature in m_features)
        {
            await feature.Tidy();
        }
    }

    // The empty builder reads no files and no environment, and starts in milliseconds.
    private static WebApplication BuildApp(ServiceSettings settings)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls).ConfigureKestrel(server =>
        {
            server.AddServerHeader = false;
            // The default for each request, 32,768 bytes. An endpoint can set another bound with
            // AllowBodyOf before it reads the body.
            server.Limits.MaxRequestBodySize = MAX_REQUEST_BYTES;
        });
        // The empty builder brings no routing, so it is added here. OwnedLifetime takes the place
        // of a lifetime that would listen for the process's signals.
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        RateLimits.Add(builder.Services, settings);
        settings.Logging?.Invoke(builder.Logging);

        // That category would log whole addresses, and the support page's holds a pass.
        builder.Logging.AddFilter("Microsoft.AspNetCore.Hosting.Diagnostics", LogLevel.None);

        var app = builder.Build();
        // The guard goes in before the rate limiter so that it wraps it and can give a 429 its
        // Problem body.
        app.Use(new RefusalWriter(app.Logger).Guard);
        RateLimits.Use(app, settings);
        return app;
    }

    private async Task KeepTidy()
    {
        // The first pass runs at once, and later ones follow the ten-minute timer.
        do
        {
            // The catch sits inside the loop, so a failed pass neither ends the tidying nor makes
            // DisposeAsync throw when it awaits the loop.
            try
            {
                await Tidy();
            }
            catch (Exception error)
            {
                m_app.Logger.LogError(error, "Tidying failed; it will be tried again");
            }
        }
        while (await m_tidyTimer.WaitForNextTickAsync());
    }

    /// <summary>Leaves the process's signals to whoever started the service.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so the host starts without waiting for any outside signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
