using System.Collections.Concurrent;
using System.Net;
using Aquarium.Online;

namespace Aquarium.Game.Tests;

/// <summary>What can go wrong with a request.</summary>
public enum eFault
{
    Stopped,
    Hanging,
    Garbage,

    /// <summary>The service does the work, but its answer never arrives.</summary>
    AnswerLost,
}

/// <summary>The way to the real service, on which chosen requests fail, are answered by the test, or are held up.</summary>
internal sealed class FlakyNetwork
{
    private readonly ConcurrentQueue<string> m_requests = new();
    private volatile Func<string, Func<Task<HttpResponseMessage>>, Task<HttpResponseMessage>>? m_meddler;

    public TestOptions Options => new() { Network = () => new Handler(this) };

    /// <summary>How many requests held a text, such as "GET /v1/time".</summary>
    public int CountOf(string request) => m_requests.Count(sent => sent.Contains(request));

    public void Mend() => m_meddler = null;

    public void Break(string request, eFault fault) => Meddle(request, async send =>
    {
        if (fault == eFault.AnswerLost)
        {
            await send();
        }

        return fault switch
        {
            // What the client's deadline makes of a silent service, without the wait.
            eFault.Hanging => throw new TaskCanceledException(),
            eFault.Garbage => Reply(200, """[{"inDate":null}, 7]"""),
            _ => throw new HttpRequestException(),
        };
    });

    public void Answer<T>(string request, T body) => Meddle(request, _ =>
        Task.FromResult(
            Reply(body is Problem problem ? problem.Status : 200, System.Text.Encoding.UTF8.GetString(WireJson.Write(body)))));

    /// <summary>Lets the service answer, but keeps the answer back until the second task is ended.</summary>
    public (Task Answered, TaskCompletionSource Release) Hold(string request)
    {
        var answered = new TaskCompletionSource();
        var release = new TaskCompletionSource();
        Meddle(request, async send =>
        {
            var response = await send();
            answered.TrySetResult();
            await release.Task;
            return response;
        });
        return (answered.Task, release);
    }

    private static HttpResponseMessage Reply(int status, string body) =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    private void Meddle(string request, Func<Func<Task<HttpResponseMessage>>, Task<HttpResponseMessage>> meddle) =>
        m_meddler = (sent, send) => sent.Contains(request) ? meddle(send) : send();

    private sealed class Handler(FlakyNetwork network) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            string line = $"{request.Method} {request.RequestUri!.PathAndQuery}";
            network.m_requests.Enqueue(line);
            return network.m_meddler?.Invoke(line, () => base.SendAsync(request, cancel)) ?? base.SendAsync(request, cancel);
        }
    }
}
