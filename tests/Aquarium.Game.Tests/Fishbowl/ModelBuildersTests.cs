/*
 * Hands batches of small builds to ModelBuilders.Run and awaits the returned tasks, to show that
 * failures neither hold up a batch nor harm the next.
 */
namespace Aquarium.Game.Tests;

public sealed class ModelBuildersTests
{
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    [Fact]
    public async Task A_batch_ends_when_all_its_builds_have_ended_and_a_failed_build_stops_none_of_the_others()
    {
        // More failures than there are builders, so that a builder that a fault ended would leave builds unmade.
        int failed = 0;
        Task failing = ModelBuilders.Run(Enumerable.Range(0, 4 * Environment.ProcessorCount).Select(_ => (Action)(() =>
        {
            Interlocked.Increment(ref failed);
            throw new InvalidOperationException("A broken recipe.");
        })));
        // The await would rethrow a fault, so the batch must end normally though all its builds
        // threw; the time limit turns a hang into a failure.
        await failing.WaitAsync(PATIENCE);
        Assert.Equal(4 * Environment.ProcessorCount, failed);

        int built = 0;
        Task later = ModelBuilders.Run(Enumerable.Range(0, 10).Select(_ => (Action)(() => Interlocked.Increment(ref built))));
        await later.WaitAsync(PATIENCE);
        Assert.Equal(10, built);
        // An empty batch has nothing to wait for and is complete on return.
        Assert.True(ModelBuilders.Run([]).IsCompleted);
    }
}
