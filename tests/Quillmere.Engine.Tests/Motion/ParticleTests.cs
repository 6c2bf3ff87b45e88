/*
 * Checks that an emitter's burst and stream follow game time. Both tests place an emitter in the
 * scene, step the frames with Run, then read its specks or their count.
 */
namespace Quillmere.Engine.Tests;

public sealed class ParticleTests : MotionTest
{
    [Fact]
    public void A_burst_happens_where_it_was_put_stays_behind_dies_and_replays_when_shown_again()
    {
        SceneObject effect = Place();
        ParticleEmitter emitter = effect.Add(new ParticleEmitter(new ParticleStyle(new Material())
        {
            Burst = 5,
            Direction = Vector3.UnitY,
            Speed = (2, 2),
            InWorldSpace = true,
        }));
        effect.Position = Vector3.UnitX;

        Run(0.25);
        effect.Position = Vector3.Zero;
        Run(0.25);
        Assert.Equal(5, emitter.Specks.Count);
        // The specks were born at x = 1 and stay there after the effect moves back to zero; at
        // speed 2 they rise 1 unit in the 0.5 seconds run.
        AssertNear(new Vector3(1, 1, 0), emitter.Specks[0].Position);

        Run(1);
        Assert.Empty(emitter.Specks);

        effect.SetActive(false);
        effect.SetActive(true);
        Run(0.1);
        Assert.Equal(5, emitter.Specks.Count);
    }

    [Fact]
    public void A_stream_keeps_its_rate_without_allocating()
    {
        ParticleEmitter emitter = Place().Add(new ParticleEmitter(new ParticleStyle(new Material()) { Rate = 20, StartsFull = true }));
        Run(0.1);
        // From empty, 0.1 seconds at 20 a second would give about 2 specks, so a count near 20
        // shows StartsFull at work.
        Assert.InRange(emitter.Count, 19, 21);

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(5);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(emitter.Count, 19, 21);
    }
}
