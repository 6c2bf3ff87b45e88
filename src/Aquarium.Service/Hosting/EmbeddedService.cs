namespace Aquarium.Service;

/// <summary>The service inside the game's own process: on a free loopback port, over a SQLite file in the data folder.</summary>
public sealed class EmbeddedService : IDisposable
{
    public const string DATABASE_FILE = "service.db";

    // The port changes with every start, so the credentials go by this name instead of the address.
    private const string SERVER_NAME = "embedded";

    private readonly string m_standInKey = Secrets.New();
    private readonly Lazy<ServiceClient> m_client;

    private EmbeddedService(string dataFolder, TimeProvider time)
    {
        var settings = new ServiceSettings
        {
            Database = Path.Combine(dataFolder, DATABASE_FILE),
            Time = time,
            RequestsAMinute = 0,
            StandInKey = m_standInKey,
        };
        Started = Task.Run(() =>
        {
            DamagedDatabase.SetAsideIfAny(settings.Database);
            return GameService.Start(settings);
        });
        m_client = new Lazy<ServiceClient>(() => NewClient(dataFolder));
    }

    /// <summary>Ends when the service listens, or with what kept it from starting.</summary>
    public Task<GameService> Started { get; }

    /// <summary>The client for the game in the same data folder. Its first call waits for the start.</summary>
    public ServiceClient Client => m_client.Value;

    /// <summary>Returns at once; the service starts in the background.</summary>
    public static EmbeddedService Start(string dataFolder, TimeProvider time) => new(dataFolder, time);

    /// <summary>A client that keeps its credentials in another folder: a second player, or a second device.</summary>
    /// <param name="handler">Carries its requests; the network when null.</param>
    public ServiceClient NewClient(string dataFolder, HttpMessageHandler? handler = null) =>
        new(WaitForAddress(), new CredentialFile(dataFolder, SERVER_NAME), handler) { StandInKey = m_standInKey };

    public void Dispose()
    {
        if (m_client.IsValueCreated)
        {
            Client.Dispose();
        }

#pragma warning disable RS0030 // Dispose cannot await, and the service's port must be free when it returns.
        Task.Run(Stop).Wait();
#pragma warning restore RS0030
    }

    private async Task<Uri> WaitForAddress() => (await Started.ConfigureAwait(false)).Address;

    private async Task Stop()
    {
        await Task.WhenAny(Started);
        if (Started.IsCompletedSuccessfully)
        {
#pragma warning disable RS0030 // Read only once it has finished.
            await Started.Result.DisposeAsync();
#pragma warning restore RS0030
        }
    }
}
