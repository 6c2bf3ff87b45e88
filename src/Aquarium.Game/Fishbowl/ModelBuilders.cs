using System.Collections.Concurrent;

namespace Aquarium.Game.Fishbowls;

/// <summary>
/// Threads that build a batch of models and end with it, so that what each kept for its own use goes with it. They are
/// started from the pool: starting a thread waits until it runs, and on a busy machine the game's thread would wait
/// long for each of them at every switch of bowls.
/// </summary>
public static class ModelBuilders
{
    private static readonly int MOST_WORKERS = Math.Max(1, Environment.ProcessorCount - 1);

    /// <returns>Done when every build has ended, well or not.</returns>
    public static Task Run(IEnumerable<Action> builds)
    {
        var waiting = new ConcurrentQueue<Action>(builds);
        int workers = Math.Min(waiting.Count, MOST_WORKERS);
        if (workers == 0)
        {
            return Task.CompletedTask;
        }

        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        int working = workers;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            // Threads of their own, because the service's answers must not queue behind them in the pool.
            for (int count = 0; count < workers; count++)
            {
                new Thread(() =>
                {
                    Drain(waiting);
                    if (Interlocked.Decrement(ref working) == 0)
                    {
                        done.SetResult();
                    }
                })
                { IsBackground = true, Name = nameof(ModelBuilders) }.Start();
            }
        });
        return done.Task;
    }

    private static void Drain(ConcurrentQueue<Action> waiting)
    {
        while (waiting.TryDequeue(out var build))
        {
            // A fault is met again, and reported, where the model is really needed.
            try
            {
                build();
            }
            catch (Exception)
            {
            }
        }
    }
}
