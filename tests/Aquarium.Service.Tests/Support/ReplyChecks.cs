namespace Aquarium.Service.Tests;

/// <summary>Assertions on the client's replies.</summary>
internal static class ReplyChecks
{
    public static string Id(this ServiceClient player) => player.Account!.InDate;

    public static async Task<T> Ok<T>(this Task<Reply<T>> call) where T : class
    {
        var reply = await call;
        Assert.True(reply.IsOk, reply.Failure?.ToString());
        return reply.Value;
    }

    public static async Task Fails<T>(this Task<Reply<T>> call, eStatus status) where T : class =>
        Assert.Equal(status, (await call).Status);

    /// <summary>Runs the calls at once; all must either succeed or fail with the given status.</summary>
    /// <returns>How many succeeded.</returns>
    public static async Task<int> Race<T>(this IEnumerable<Task<Reply<T>>> calls, eStatus losers) where T : class
    {
        var replies = await Task.WhenAll(calls);
        Assert.All(replies.Where(reply => !reply.IsOk), reply => Assert.Equal(losers, reply.Status));
        return replies.Count(reply => reply.IsOk);
    }
}
