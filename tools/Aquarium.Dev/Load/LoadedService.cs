/*
 * Owns a game service process and the PostgreSQL database it works on, from creation to removal.
 * Start creates the database and then launches the process, which reports the address that
 * requests go to. After that, callers use Send and SignUp over HTTP, or reach the same data
 * directly through Database. DisposeAsync takes it all down again.
 */
using System.Diagnostics;
using Aquarium.Online;
using Aquarium.Service;

namespace Aquarium.Dev;

/// <summary>A service in a process of its own, as ./serve runs it but without rate limits, over a database made for it.</summary>
internal sealed class LoadedService : IAsyncDisposable
{
    private const string SERVER_VARIABLE = "AQUARIUM_TEST_POSTGRES";

    /// <summary>
    /// Stands unquoted in SQL, which works because it starts with a letter and holds only letters,
    /// digits and an underscore. The GUID keeps runs on one server apart.
    /// </summary>
    private readonly string m_name = $"load_{Guid.NewGuid():N}";
    private readonly HttpClient m_http = new(new SocketsHttpHandler { UseProxy = false });
    /// <summary>
    /// A connection outside the new database, since PostgreSQL cannot drop a database from a
    /// session that is connected to it.
    /// </summary>
    private readonly PostgresDatabase m_server;
    private readonly string m_databaseAddress;
    private Process? m_process;

    private LoadedService(Uri server)
    {
        m_server = new PostgresDatabase(server.AbsoluteUri);
        // Only the path changes; user, host and port stay those of the server.
        m_databaseAddress = new UriBuilder(server) { Path = m_name }.Uri.AbsoluteUri;
        Database = new PostgresDatabase(m_databaseAddress);
    }

    /// <summary>
    /// Set by Launch, once the service has told its port.
    /// </summary>
    public Uri Address => m_http.BaseAddress!;

    public Database Database { get; }

    public static async Task<LoadedService> Start()
    {
        if (!Uri.TryCreate(Environment.GetEnvironmentVariable(SERVER_VARIABLE), UriKind.Absolute, out var server)
            || !server.IsLoopback)
        {
            throw new InvalidOperationException(
                $"{SERVER_VARIABLE} must name a PostgreSQL server on loopback; ./dev load starts one.");
        }

        var service = new LoadedService(server);
        await service.m_server.Execute($"CREATE DATABASE {service.m_name}");
        await service.Launch();
        return service;
    }

    public async Task<SessionGrant[]> SignUp(int count)
    {
        var players = new SessionGrant[count];
        // Each iteration writes its own slot, so the array needs no lock and keeps index order.
        // The nickname needs the token from the sign-up before it.
        await Parallel.ForAsync(0, count, async (index, _) =>
        {
            players[index] = WireJson.Read<SessionGrant>(await Send(HttpMethod.Post, Routes.GUESTS, ""));
            await Send(
                HttpMethod.Put, Routes.NICKNAME, players[index].Token, WireJson.Write(new NicknameChange($"Swimmer{index:000000}")));
        });
        return players;
    }

    /// <summary>
    /// An empty token still sends a bare Bearer header, and a null body an empty content. A status
    /// that is not a success throws.
    /// </summary>
    public async Task<byte[]> Send(HttpMethod method, string route, string token, byte[]? body = null)
    {
        using var request = new HttpRequestMessage(method, route) { Content = new ByteArrayContent(body ?? []) };
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {token}");
        using var response = await m_http.SendAsync(request);
        return await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync();
    }

    public async ValueTask DisposeAsync()
    {
        // The process goes first, so that it stops using the database; FORCE then ends any session
        // still open, which would otherwise block the drop.
        m_process?.Kill();
        m_process?.Dispose();
        m_http.Dispose();
        await Database.DisposeAsync();
        await m_server.Execute($"DROP DATABASE {m_name} WITH (FORCE)");
        await m_server.DisposeAsync();
    }

    private async Task Launch()
    {
        // Port 0 lets the system pick a free port, so the address is known only from the greeting.
        string[] arguments =
            [typeof(GameService).Assembly.Location, "--urls", "http://127.0.0.1:0", "--rate-limit", "0", "--log-level", "Warning"];
        m_process = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["AQUARIUM_DATABASE"] = m_databaseAddress },
        })!;
        string greeting = await m_process.StandardOutput.ReadLineAsync()
            ?? throw new InvalidOperationException("The service did not start.");
        m_http.BaseAddress = new Uri(greeting.Split(' ')[^1]);
        // Keeps draining the output, as a full pipe would block the service. It goes to standard
        // error, which leaves standard output to the results.
        _ = m_process.StandardOutput.BaseStream.CopyToAsync(Console.OpenStandardError());
    }
}
