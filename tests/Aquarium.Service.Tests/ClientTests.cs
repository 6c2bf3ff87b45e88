/*
 * Checks how ServiceClient behaves when the other side misbehaves, and which servers it will talk
 * to. ClientOf puts an Answerer in place of the network to feed it made-up replies, while other
 * tests use running services that are broken or stopped on purpose. All credentials go into one
 * temporary folder per test, removed by Dispose.
 */
using System.Net;

namespace Aquarium.Service.Tests;

public sealed class ClientTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    public void Dispose() => m_folder.Dispose();

    [Theory]
    [InlineData(200, "<html>Welcome to the hotel's network</html>")]
    [InlineData(200, "{}")]
    [InlineData(200, """{"account":null,"token":"a","renewalToken":"b"}""")]
    [InlineData(401, "Proxy says no")]
    [InlineData(502, """{"status":401,"reason":""}""")]
    [InlineData(302, "")]
    public async Task Garbage_is_never_taken_for_the_services_word(int status, string body)
    {
        using var client =
            ClientOf(_ => Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) }));

        // A status alone is not believed: even 401 counts as unreadable when the body is not in
        // the service's form, so a proxy cannot sign a player out.
        await client.SignInAsGuest().Fails(eStatus.Unreadable);

        Assert.Null(client.Account);
    }

    [Fact]
    public async Task A_silent_a_stopped_and_a_broken_service_each_end_the_call()
    {
        // This task never completes by itself. Only the token that the client cancels after its 20
        // ms timeout ends the wait.
        using var silent = ClientOf(cancel => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancel));
        silent.Timeout = TimeSpan.FromMilliseconds(20);
        await silent.ReadTime().Fails(eStatus.TimedOut);

        await using var service = await TestService.Start();
        var finn = await service.Player("Finn");
        // With its table gone the service still answers, but cannot do its work. Stopping it has
        // to come second, as then nothing answers at all.
        await service.First.Database.Execute("ALTER TABLE players RENAME TO lost");
        await finn.SignInAsGuest().Fails(eStatus.Unavailable);
        await service.StopAll();
        await finn.SignInAsGuest().Fails(eStatus.NoConnection);

        // A folder under the database's name keeps the file from being opened. The failed start
        // must show up in the first call, not as an exception from Start.
        Directory.CreateDirectory(Path.Combine(m_folder.Path, EmbeddedService.DATABASE_FILE));
        using var embedded = EmbeddedService.Start(m_folder.Path, TimeProvider.System);
        await embedded.Client.CheckHealth().Fails(eStatus.NoConnection);
    }

    /// <summary>
    /// Columns are the address, whether plain HTTP is allowed, and whether Connect accepts it.
    /// "127.0.0.1.example" merely begins like loopback and is refused; a file address is refused
    /// even with the permission.
    /// </summary>
    [Theory]
    [InlineData("https://aquarium.example", false, true)]
    [InlineData("http://localhost:5180", false, true)]
    [InlineData("http://[::1]:5180", false, true)]
    [InlineData("http://192.168.1.5:5180", false, false)]
    [InlineData("http://127.0.0.1.example", false, false)]
    [InlineData("http://192.168.1.5:5180", true, true)]
    [InlineData("file:///etc/passwd", true, false)]
    public void Plain_http_is_refused_beyond_loopback_unless_allowed(string server, bool allowPlainHttp, bool isAccepted) =>
        Assert.Equal(
            isAccepted, Record.Exception(() => ServiceClient.Connect(server, m_folder.Path, allowPlainHttp).Dispose()) == null);

    [Fact]
    public async Task One_server_is_never_shown_the_credentials_of_another()
    {
        await using var home = await TestService.Start();
        await using var away = await TestService.Start();
        using var atHome = ServiceClient.Connect(home.First.Address.AbsoluteUri, m_folder.Path);
        await atHome.SignInAsGuest().Ok();

        using var elsewhere = ServiceClient.Connect(away.First.Address.AbsoluteUri, m_folder.Path);
        // The same server written without the final slash must still find the credentials stored
        // for it.
        using var backHome = ServiceClient.Connect(home.First.Address.AbsoluteUri.TrimEnd('/'), m_folder.Path);

        Assert.NotEqual(atHome.Account, await elsewhere.SignInAsGuest().Ok());
        Assert.Equal(atHome.Account, await backHome.SignInAsGuest().Ok());
    }

    private ServiceClient ClientOf(Func<CancellationToken, Task<HttpResponseMessage>> answer) =>
        new(Task.FromResult(new Uri("http://localhost")), new CredentialFile(m_folder.Path, "fake"), new Answerer(answer));

    private sealed class Answerer(Func<CancellationToken, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        /// <summary>
        /// Passes on only the cancellation token, so the reply is the same whatever was asked.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            answer(cancel);
    }
}
