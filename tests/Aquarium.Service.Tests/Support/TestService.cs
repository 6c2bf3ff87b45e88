/*
 * Hosts the service inside a test, with its own storage, clock and clients. Start prepares a
 * SQLite path in a temporary folder or a fresh PostgreSQL schema, builds the settings and launches
 * the first instance. Further instances share those settings, and so the same database and clock.
 * Tests then talk to the service through ServiceClient objects, or through Raw for hand-made
 * requests. DisposeAsync takes everything down in reverse order of dependence.
 */
using System.Net.Http.Headers;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Aquarium.Service.Tests;

/// <summary>A real service over an empty database, on a clock that stands still on a Wednesday until it is moved.</summary>
internal sealed class TestService : IAsyncDisposable
{
    private readonly TempFolder m_folder = new();
    /// <summary>
    /// The N format has no hyphens, so the name can stand unquoted in SQL, and its randomness keeps
    /// tests on one PostgreSQL server apart.
    /// </summary>
    private readonly string m_name = $"test_{Guid.NewGuid():N}";
    private readonly List<GameService> m_instances = [];
    private readonly List<ServiceClient> m_clients = [];
    private readonly HttpClient m_http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = false });
    /// <summary>
    /// Stays null on SQLite. Otherwise it is the connection outside the test's schema that creates
    /// the schema and later drops it.
    /// </summary>
    private PostgresDatabase? m_postgres;

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 1, 2, 12, 0, 0, TimeSpan.Zero));

    public ServiceSettings Settings { get; private set; } = null!;

    public GameService First => m_instances[0];

    public static async Task<TestService> Start(
        eDatabase database = eDatabase.Sqlite, Func<ServiceSettings, ServiceSettings>? change = null)
    {
        var test = new TestService();
        string location = Path.Combine(test.m_folder.Path, "service.db");
        if (database == eDatabase.Postgres)
        {
            test.m_postgres = new PostgresDatabase(PostgresAttribute.Server!);
            await test.m_postgres.Execute($"CREATE SCHEMA {test.m_name}");
            // Unqualified table names resolve to this test's schema through the search path. The
            // server's address must not have a query part already, since one is appended here.
            location = $"{PostgresAttribute.Server}?SearchPath={test.m_name}";
        }

        var settings = new ServiceSettings { Database = location, Time = test.Time, RequestsAMinute = 0 };
        // The change function receives the finished defaults, and what it returns replaces them
        // for later instances too.
        test.Settings = change?.Invoke(settings) ?? settings;
        await test.AddInstance();
        return test;
    }

    /// <summary>Another instance on the same database.</summary>
    public async Task<GameService> AddInstance()
    {
        var instance = await GameService.Start(Settings);
        // Guards the list when instances are added concurrently. The start stays outside, since a
        // lock cannot span an await.
        lock (m_instances)
        {
            m_instances.Add(instance);
        }

        return instance;
    }

    /// <summary>
    /// Settings outlive the instances, so AddInstance afterwards acts as a restart on the same
    /// data. Until then First throws, because the list is empty.
    /// </summary>
    public async Task StopAll()
    {
        foreach (var instance in m_instances)
        {
            await instance.DisposeAsync();
        }

        m_instances.Clear();
    }

    /// <summary>A client on a device; the same name is the same device again.</summary>
    public ServiceClient Device(string name, GameService? instance = null)
    {
        // The client is remembered so that DisposeAsync can release it; callers need not.
        m_clients.Add(new ServiceClient(Task.FromResult((instance ?? First).Address), CredentialsOf(name)));
        return m_clients[^1];
    }

    public CredentialFile CredentialsOf(string device) => new(m_folder.Path, device);

    /// <summary>A guest who is signed in on the device of the same name.</summary>
    public async Task<ServiceClient> Player(string nickname, GameService? instance = null)
    {
        var client = Device(nickname, instance);
        await client.SignInAsGuest().Ok();
        await client.SetNickname(nickname).Ok();
        client.KeepSession();
        return client;
    }

    /// <summary>That many guests, who live on two instances in turn.</summary>
    public async Task<ServiceClient[]> Crowd(int count)
    {
        GameService[] instances = [First, await AddInstance()];
        var crowd = new ServiceClient[count];
        for (int index = 0; index < count; index++)
        {
            // Numbering by the clients made so far keeps names, and thus devices, distinct across
            // calls. In a fresh test, Crowd(3) gives Guest0 and Guest2 on the first instance and
            // Guest1 on the added one.
            crowd[index] = await Player($"Guest{m_clients.Count}", instances[index % 2]);
        }

        return crowd;
    }

    /// <summary>A request as anyone could send it, without the client's manners.</summary>
    public async Task<(int Status, string Body)> Raw(
        string method, string route, string? token = null, string? body = null, string mediaType = WireJson.MEDIA_TYPE)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), new Uri(First.Address, route));
        request.Headers.Authorization = token == null ? null : new AuthenticationHeaderValue("Bearer", token);
        // With a body, the request asks for the service's go-ahead first, so it can be refused on
        // its headers before the body is sent.
        request.Headers.ExpectContinue = body != null;
        request.Content = body == null ? null : new StringContent(body, Encoding.UTF8, mediaType);
        using var response = await m_http.SendAsync(request);
        return ((int)response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    public async Task<SessionGrant> RawGuest() =>
        WireJson.Read<SessionGrant>(Encoding.UTF8.GetBytes((await Raw("POST", Routes.GUESTS)).Body));

    /// <summary>Every row of the given tables, as text.</summary>
    public async Task<string> Dump(params string[] tables)
    {
        var text = new StringBuilder();
        foreach (string table in tables)
        {
            var rows = await First.Database.Query<dynamic>($"SELECT * FROM {table}");
            // A SELECT without ORDER BY promises no order, so the rows are sorted to make dumps
            // comparable. Latin-1 turns each byte into one character, which keeps text inside
            // binary columns searchable.
            text.AppendJoin('\n', rows.Cast<IDictionary<string, object?>>()
                .Select(row =>
                    string.Join(' ', row.Values.Select(value => value is byte[] bytes ? Encoding.Latin1.GetString(bytes) : value)))
                .Order(StringComparer.Ordinal));
        }

        return text.ToString();
    }

    public async ValueTask DisposeAsync()
    {
        // Clients go first, then the instances, and only then the schema and the folder that those
        // instances were using.
        m_clients.ForEach(client => client.Dispose());
        m_http.Dispose();
        await StopAll();
        if (m_postgres != null)
        {
            await m_postgres.Execute($"DROP SCHEMA {m_name} CASCADE");
            await m_postgres.DisposeAsync();
        }

        m_folder.Dispose();
    }
}
