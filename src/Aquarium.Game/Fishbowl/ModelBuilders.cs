namespace Aquarium.Game;

/// <summary>
/// Threads that build models for as long as the game runs, the newest batch first: the bowl shown last is the one that
/// is wanted. They are started once, because starting a thread waits for it to run, and a busy machine makes the
/// game's thread wait long for each of them at every switch of bowls.
/// </summary>
public static class ModelBuilders
{
    private static readonly int MOST_WORKERS = Math.Max(1, Environment.ProcessorCount - 1);

    /// <summary>The newest last.</summary>
    private static readonly List<Batch> s_batches = [];
    private static int s_workers;
    private static int s_idle;

    /// <returns>Done when every build has ended, well or not.</returns>
    public static Task Run(IEnumerable<Action> builds)
    {
        var batch = new Batch(new Queue<Action>(builds));
        if (batch.Left == 0)
        {
            return Task.CompletedTask;
        }

        int more;
        lock (s_batches)
        {
            s_batches.Add(batch);
            Monitor.PulseAll(s_batches);
            more = Math.Min(batch.Left - s_idle, MOST_WORKERS - s_workers);
            s_workers += Math.Max(more, 0);
        }

        // Threads of their own, because the service's answers must not queue behind them in the pool.
        for (; more > 0; more--)
        {
            new Thread(Work) { IsBackground = true, Name = nameof(ModelBuilders) }.Start();
        }

        return batch.Done.Task;
    }

    private static void Work()
    {
        while (true)
        {
            BuildNext();
        }
    }

    // Apart, so that a builder that waits for work holds on to nothing that it built.
    private static void BuildNext()
    {
        (Batch batch, Action build) = Next();

        // A fault is met again, and reported, where the model is really needed.
        try
        {
            build();
        }
        catch (Exception)
        {
        }

        batch.Finish();
    }

    private static (Batch Batch, Action Build) Next()
    {
        lock (s_batches)
        {
            s_idle++;
            while (s_batches.Count == 0)
            {
                Monitor.Wait(s_batches);
            }

            s_idle--;
            Batch batch = s_batches[^1];
            Action build = batch.Waiting.Dequeue();
            if (batch.Waiting.Count == 0)
            {
                s_batches.RemoveAt(s_batches.Count - 1);
            }

            return (batch, build);
        }
    }

    private sealed class Batch(Queue<Action> waiting)
    {
        private int m_left = waiting.Count;

        public Queue<Action> Waiting { get; } = waiting;

        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int Left => m_left;

        public void Finish()
        {
            if (Interlocked.Decrement(ref m_left) == 0)
            {
                Done.SetResult();
            }
        }
    }
}
