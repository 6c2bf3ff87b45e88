using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Web;

namespace Aquarium.Online;

/// <summary>A port on loopback to which the provider sends the browser back with its answer.</summary>
internal sealed class RedirectListener : IDisposable
{
    private const int MAX_REQUEST_BYTES = 64 * 1024;
    private const string NOT_FOUND = "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
    private const string CLOSING_PAGE =
        "HTTP/1.1 200 OK\r\nContent-Type: text/html; charset=utf-8\r\nConnection: close\r\n\r\n" +
        "<!doctype html><title>Quillmere Aquarium</title>" +
        "<body dir='auto' style='font:1.4em sans-serif;color:#17375E;background:#FFF8EC;text-align:center;margin-top:30vh'>";

    private readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    private readonly string m_closingPage;

    public RedirectListener(string farewell)
    {
        m_closingPage = CLOSING_PAGE + WebUtility.HtmlEncode(farewell);
        m_listener.Start();
    }

    public string Address => $"http://{m_listener.LocalEndpoint}/signed-in";

    /// <summary>The address that the browser came back with. Requests without the right state are turned away.</summary>
    public async Task<string> WaitForAnswer(string state, CancellationToken cancel)
    {
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        while (true)
        {
            var arrival = m_listener.AcceptTcpClientAsync(cancel).AsTask();
            if (await Task.WhenAny(answer.Task, arrival) == answer.Task)
            {
                return await answer.Task;
            }

            // Browsers open spare connections and leave them silent, so none is waited for.
            _ = Serve(await arrival, state, answer, cancel);
        }
    }

    public void Dispose() => m_listener.Dispose();

    private async Task Serve(TcpClient browser, string state, TaskCompletionSource<string> answer, CancellationToken cancel)
    {
        using var connection = browser;
        try
        {
            var stream = browser.GetStream();
            string query = await ReadQuery(stream, cancel);
            bool isAnswer = HttpUtility.ParseQueryString(query)["state"] == state;
            await stream.WriteAsync(Encoding.UTF8.GetBytes(isAnswer ? m_closingPage : NOT_FOUND), cancel);
            if (isAnswer)
            {
                answer.TrySetResult($"{Address}?{query}");
            }
        }
        catch (Exception error) when (error is IOException or OperationCanceledException or ObjectDisposedException)
        {
            // A connection that broke off was not the answer.
        }
    }

    private static async Task<string> ReadQuery(Stream stream, CancellationToken cancel)
    {
        byte[] head = new byte[MAX_REQUEST_BYTES];
        int length = 0;
        int read = 1;
        while (read > 0 && length < head.Length && head.AsSpan(0, length).IndexOf("\r\n\r\n"u8) < 0)
        {
            read = await stream.ReadAsync(head.AsMemory(length), cancel);
            length += read;
        }

        return Encoding.ASCII.GetString(head, 0, length).Split(' ', 3) is ["GET", var target, _]
            && target.Split('?', 2) is [_, var query] ? query : "";
    }
}
