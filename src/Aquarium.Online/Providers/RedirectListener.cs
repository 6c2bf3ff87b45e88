using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Aquarium.Online;

/// <summary>A port on loopback to which the provider sends the browser back with its answer. The page shown there
/// waits for the service's verdict on that answer, and then says what became of the sign-in.</summary>
internal sealed class RedirectListener
{
    private const int MAX_REQUEST_BYTES = 64 * 1024;
    private const int REFRESH_SECONDS = 1;
    private const string ANSWER_PATH = "/signed-in";
    private const string VERDICT_PATH = "/signed-in/verdict";
    private const string NOT_FOUND = "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
    private const string PAGE_HEAD =
        "HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=utf-8\r\nCache-Control: no-store\r\nConnection: close\r\n\r\n" +
        "<!doctype html><title>Quillmere Aquarium</title>";
    private const string PAGE_BODY =
        "<body dir='auto' style='font:1.4em sans-serif;color:#17375E;background:#FFF8EC;text-align:center;margin-top:30vh'>";

    // How long the page waits for the game to use the answer, and how long the port stays open once there is a verdict:
    // for the page's last refresh, or, while the browser has not come back, for as long as a provider's sign-in page
    // commonly stays good. A closed port would leave the browser on an error page of its own.
    private static readonly TimeSpan VERDICT_PATIENCE = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LINGER = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan UNANSWERED_LINGER = TimeSpan.FromMinutes(10);

    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly SignInPageTexts m_texts;
    private readonly TaskCompletionSource<string> m_verdict = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly CancellationTokenSource m_closing;
    private readonly TimeProvider m_time;
    private int m_hasAnswer;

    public RedirectListener(SignInPageTexts texts, TimeProvider time)
    {
        m_texts = texts;
        m_time = time;
        m_closing = new CancellationTokenSource(Timeout.InfiniteTimeSpan, time);
        m_listener.Start();

        // A sign-in may end before the browser is sent here, and then nothing listens that could close the port.
        m_closing.Token.Register(m_listener.Stop);
    }

    public string Address => $"http://{m_listener.LocalEndpoint}{ANSWER_PATH}";

    /// <summary>The address that the browser came back with. Requests without the right state are turned away.</summary>
    public async Task<string> WaitForAnswer(string state, CancellationToken cancel)
    {
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Listen(state, answer);
        await using (cancel.Register(() => answer.TrySetCanceled(cancel)))
        {
            return await answer.Task;
        }
    }

    /// <summary>Has the page say how the sign-in ended, by the status that ended it; the port closes soon after.</summary>
    public void Conclude(eStatus ending) => Conclude(ending switch
    {
        eStatus.Ok => m_texts.Done,
        eStatus.Cancelled => m_texts.Cancelled,
        _ => m_texts.Refused,
    });

    private void Conclude(string verdict)
    {
        m_verdict.TrySetResult(verdict);
        m_closing.CancelAfter(Volatile.Read(ref m_hasAnswer) == 0 ? UNANSWERED_LINGER : LINGER);
    }

    private async Task Listen(string state, TaskCompletionSource<string> answer)
    {
        try
        {
            while (true)
            {
                // Browsers open spare connections and leave them silent, so none is waited for.
                _ = Serve(await m_listener.AcceptTcpClientAsync(m_closing.Token), state, answer);
            }
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException or ObjectDisposedException)
        {
            m_listener.Stop();
        }
    }

    private async Task Serve(TcpClient browser, string state, TaskCompletionSource<string> answer)
    {
        using var connection = browser;
        try
        {
            var stream = browser.GetStream();
            var (path, query) = await ReadRequest(stream, m_closing.Token);
            var fields = HttpUtility.ParseQueryString(query);
            string reply = path switch
            {
                ANSWER_PATH when fields["state"] == state => Interlocked.Exchange(ref m_hasAnswer, 1) == 0
                    ? Take(fields["error"], $"{Address}?{query}", answer)
                    : VerdictPage(),
                VERDICT_PATH => VerdictPage(),
                _ => NOT_FOUND,
            };
            await stream.WriteAsync(Encoding.UTF8.GetBytes(reply), m_closing.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A connection that broke off was not the answer.
        }
    }

    private string Take(string? error, string address, TaskCompletionSource<string> answer)
    {
        if (error != null)
        {
            Conclude(error == "access_denied" ? m_texts.Cancelled : m_texts.Refused);
        }
        else
        {
            // A game that has stopped listening must not leave the page waiting for ever.
            _ = Task.Delay(VERDICT_PATIENCE, m_time, m_closing.Token).ContinueWith(
                _ => Conclude(m_texts.Done), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        answer.TrySetResult(address);
        return VerdictPage();
    }

    private string VerdictPage() => m_verdict.Task.IsCompletedSuccessfully
#pragma warning disable RS0030 // Read only once it has finished.
        ? PAGE_HEAD + PAGE_BODY + WebUtility.HtmlEncode(m_verdict.Task.Result)
#pragma warning restore RS0030
        : PAGE_HEAD + $"<meta http-equiv='refresh' content='{REFRESH_SECONDS};url={VERDICT_PATH}'>" + PAGE_BODY +
          WebUtility.HtmlEncode(m_texts.Checking);

    private static async Task<(string Path, string Query)> ReadRequest(Stream stream, CancellationToken cancel)
    {
        byte[] head = new byte[MAX_REQUEST_BYTES];
        int length = 0;
        int read = 1;
        while (read > 0 && length < head.Length && head.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            read = await stream.ReadAsync(head.AsMemory(length), cancel);
            length += read;
        }

        if (Encoding.ASCII.GetString(head, 0, length).Split(' ', 3) is not ["GET", var target, _])
        {
            return ("", "");
        }

        return target.Split('?', 2) is [var path, var query] ? (path, query) : (target, "");
    }
}
