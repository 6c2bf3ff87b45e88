/*
 * Checks tweens on scene objects: delays, easing, kills, sequences, pauses and repeats. Each test
 * starts its tweens, lets Run carry the clock forward, and compares the values reached and the
 * callbacks counted with what the durations predict. The last test samples the easing curves
 * directly and needs no frames.
 */
namespace Quillmere.Engine.Tests;

public sealed class TweenTests : MotionTest
{
    [Fact]
    public void A_tween_waits_reads_its_start_eases_out_and_ends_under_an_inactive_parent()
    {
        SceneObject parent = Place();
        SceneObject child = parent.AddChild(new SceneObject());
        int ends = 0;
        child.MoveBy(new Vector3(4, 0, 0), 1f).After(1f).Then(() => ends++);
        parent.SetActive(false);

        Run(0.5);
        // The object is moved during the one-second delay. The y of 1 survives to the end, so the
        // tween must read its start when the delay is over, not when it is made.
        child.Position = Vector3.UnitY;
        Run(1);
        // 1.5 seconds have passed, half of the tween's own second. The default ease is then at 1 -
        // 0.5 * 0.5 = 0.75, and 0.75 * 4 = 3.
        AssertNear(new Vector3(3, 1, 0), child.Position);

        Run(2);
        AssertNear(new Vector3(4, 1, 0), child.Position);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_tween_never_ends_once_killed_or_without_its_target()
    {
        SceneObject killed = Place(), destroyed = Place();
        int ends = 0;
        killed.TweenSequence().Add(killed.MoveTo(Vector3.UnitX, 1f, Ease.Linear)).Then(() => ends++);
        destroyed.ScaleTo(2f, 1f).Then(() => ends++);

        Run(0.5);
        killed.KillTweens();
        destroyed.Destroy();
        Run(1);

        Assert.Equal(0, ends);
        AssertNear(Vector3.UnitX / 2, killed.Position);
        Assert.False(killed.IsTweening());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(3)]
    public void A_sequence_plays_its_steps_in_order_each_from_where_the_last_ended(int frameRate)
    {
        SceneObject coin = Place();
        List<Vector3> seen = [];
        coin.TweenSequence()
            .Wait(0.1f)
            .Add(coin.MoveBy(Vector3.UnitX, 0.1f))
            .With(coin.PunchScale(Vector3.One, 0.07f))
            .Call(() => seen.Add(coin.Position))
            .Add(coin.MoveAlong([Vector3.One, Vector3.UnitZ], 0.3f).Then(() => seen.Add(coin.Position)))
            .Then(() => seen.Add(Vector3.Round(coin.LocalScale * 1000)));

        Run(1, frameRate);

        Assert.Equal([Vector3.UnitX, Vector3.UnitZ, new Vector3(1000)], seen);
    }

    [Fact]
    public void Only_unscaled_tweens_run_in_a_pause_and_rounds_repeat()
    {
        SceneObject owner = Place();
        float scaled = 0, swinging = 0;
        int calls = 0;
        owner.TweenNumber(0, 1, 1f, value => scaled = value);
        owner.TweenNumber(0, 8, 1f, value => swinging = value, Ease.Linear).Unscaled().Repeat(Tween.FOREVER, pingPong: true);
        owner.TweenSequence().Wait(0.25f).Call(() => calls++).Unscaled().Repeat(3);
        Clock.Scale = 0;

        Run(1.25);

        // With the clock at zero the scaled tween stays at 0. The swing reaches 8 after one second
        // and comes back by 2 in the next quarter, to 6. The sequence could fit five rounds of
        // 0.25 seconds into the run but stops after three.
        Assert.Equal((0f, 6f, 3), (scaled, swinging, calls));
    }

    [Fact]
    public void Every_ease_is_unbroken_from_start_to_end()
    {
        // Reflection picks up each public field of Ease, so a new curve is tested without a change
        // here. GetValue(null) works because the fields are static.
        foreach (var field in typeof(Ease).GetFields())
        {
            var ease = (Ease)field.GetValue(null)!;
            // An even curve moves 0.001 in each of the 1000 steps; a jump of more than 0.03 either
            // way counts as a break.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.03f, 0.03f));
        }
    }
}
