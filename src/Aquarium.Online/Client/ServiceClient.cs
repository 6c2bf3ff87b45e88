using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Aquarium.Online;

/// <summary>The game's side of the service: one method for each operation, safe to call from any thread.</summary>
public sealed partial class ServiceClient : IDisposable
{
    private const int MAX_REPLY_BYTES = 8 * 1024 * 1024;
    private const int MAX_REASON_LENGTH = 200;

    private readonly Task<Uri> m_address;
    private readonly CredentialFile m_credentials;
    private readonly HttpClient m_http;
    private readonly CancellationTokenSource m_closing = new();

    /// <param name="address">May still be on its way; calls wait for it.</param>
    /// <param name="handler">Carries the requests; the network when null.</param>
    public ServiceClient(Task<Uri> address, CredentialFile credentials, HttpMessageHandler? handler = null)
    {
        m_address = address;
        m_credentials = credentials;
        m_http = new HttpClient(handler ?? NewHandler(Address is { IsLoopback: false }))
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MAX_REPLY_BYTES,
        };
    }

    /// <summary>How long one request may take, in real time.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>Where the service is, or null while that is not known yet.</summary>
#pragma warning disable RS0030 // Read only once it has finished.
    public Uri? Address => m_address.IsCompletedSuccessfully ? m_address.Result : null;
#pragma warning restore RS0030

    private static Failure SignedOut => new(eStatus.SignedOut, "Nobody is signed in.");

    /// <summary>A client of a hosted service.</summary>
    /// <exception cref="ArgumentException">The address is no web address, or would send secrets in the clear.</exception>
    public static ServiceClient Connect(string server, string dataFolder, bool allowPlainHttp = false)
    {
        if (!Uri.TryCreate(server, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            throw new ArgumentException($"\"{server}\" is not an http:// or https:// address.");
        }

        if (!IsPrivate(address) && !allowPlainHttp)
        {
            throw new ArgumentException(
                $"{server} is not encrypted. Use https://, or --allow-plain-http on a network that you trust.");
        }

        string serverName = address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return new ServiceClient(Task.FromResult(new Uri(serverName)), new CredentialFile(dataFolder, serverName));
    }

    /// <summary>Whether what is sent to an address stays between its two ends.</summary>
    public static bool IsPrivate(Uri address) => address.Scheme == "https" || (address.Scheme == "http" && address.IsLoopback);

    /// <summary>Whether a call failed because the service inside this game cannot run, as on a full disk.</summary>
    public bool IsOwnServiceDown(Failure? failure) =>
        StandInKey != "" && failure != null && (m_address.IsFaulted || failure.Status == eStatus.Unavailable);

    /// <summary>The web address of one of the service's pages; the empty text while the service is not up.</summary>
    public string PageAddress(string route) => Address is { } address ? Locate(address, route) : "";

    public void Dispose()
    {
        m_closing.Cancel();
        m_http.Dispose();
    }

    // Redirects are not followed, as they could lead a secret off to another host.
    private static SocketsHttpHandler NewHandler(bool useProxy) =>
        new() { AllowAutoRedirect = false, UseCookies = false, UseProxy = useProxy };

    private static string Locate(Uri address, string route) => address.AbsoluteUri.TrimEnd('/') + route;

    private Task<Reply<T>> Call<T>(HttpMethod method, string route, byte[]? body = null) where T : class =>
        Call<T>(m_session, method, route, body);

    /// <summary>Sends as the session's player, renewing an expired token on the way.</summary>
    private async Task<Reply<T>> Call<T>(Session? session, HttpMethod method, string route, byte[]? body) where T : class
    {
        if (session == null)
        {
            return SignedOut;
        }

        string token = session.Token;
        var reply = await Send<T>(method, route, body, token);
        if (reply.Status != eStatus.SignedOut)
        {
            return reply;
        }

        return await Renew(session, token) ?? await Send<T>(method, route, body, session.Token);
    }

    // On the thread pool from the first step, so that not even a name look-up can hold up a frame.
    private Task<Reply<T>> Send<T>(HttpMethod method, string route, byte[]? body = null, string? token = null)
        where T : class => Task.Run(async () =>
    {
        var reply = await Exchange(method, route, body, token);
        return reply.IsOk ? Parse<T>(reply.Value) : reply.Failure;
    });

    private async Task<Reply<byte[]>> Exchange(HttpMethod method, string route, byte[]? body, string? token)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(m_closing.Token);
        deadline.CancelAfter(Timeout);
        try
        {
            using var request = new HttpRequestMessage(method, Locate(await m_address.WaitAsync(deadline.Token), route));
            request.Headers.Authorization = token == null ? null : new AuthenticationHeaderValue("Bearer", token);
            if (body != null)
            {
                request.Content = new ByteArrayContent(body) { Headers = { ContentType = new(WireJson.MEDIA_TYPE) } };
            }

            using var response = await m_http.SendAsync(request, deadline.Token);
            byte[] answer = await response.Content.ReadAsByteArrayAsync(deadline.Token);
            return response.StatusCode == HttpStatusCode.OK ? answer : ReadRefusal(response, answer);
        }
        catch (OperationCanceledException)
        {
            return new Failure(eStatus.TimedOut, "The service did not answer in time.");
        }
        catch (Exception)
        {
            // Besides the network's faults, this is whatever kept an embedded service from starting.
            return new Failure(eStatus.NoConnection, "The service cannot be reached.");
        }
    }

    private static Failure ReadRefusal(HttpResponseMessage response, byte[] answer)
    {
        // A proxy's or a captive portal's 401 must not pass for the service's, which costs a guest their account.
        if (Parse<Problem>(answer).Value is not { } problem || problem.Status != (int)response.StatusCode)
        {
            return new Failure(eStatus.Unreadable, $"Something else answered in the service's place ({(int)response.StatusCode}).");
        }

        var status = response.Headers.WwwAuthenticate.Count > 0 ? eStatus.SignedOut : (eStatus)problem.Status;
        return new Failure(status, problem.Reason[..Math.Min(problem.Reason.Length, MAX_REASON_LENGTH)]);
    }

    private static Reply<T> Parse<T>(byte[] answer) where T : class
    {
        try
        {
            return WireJson.Read<T>(answer);
        }
        catch (JsonException)
        {
            return new Failure(eStatus.Unreadable, "The service's answer cannot be read.");
        }
    }
}
