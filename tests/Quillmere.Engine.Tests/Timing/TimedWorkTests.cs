/*
 * Checks work that is spread over time: sequences, delayed calls, and touches that wait in the
 * input queue. The constructor places one Idler, whose sequences and calls the tests start;
 * finished ones add a word to m_heard, so the order of the words shows the order of the endings.
 * Run moves the loop on in steps of 0.1 seconds.
 */
namespace Quillmere.Engine.Tests;

public sealed class TimedWorkTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    private readonly Idler m_idler;
    private readonly List<string> m_heard = [];

    /// <summary>
    /// World.Add comes after the loop is made, since field initialisers run before the
    /// constructor's body.
    /// </summary>
    public TimedWorkTests() => m_idler = World.Add(new SceneObject()).Add<Idler>();

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public void Game_time_waits_stand_still_with_the_clock_and_real_ones_do_not()
    {
        m_idler.RunSequence(Say("game", () => Wait.Seconds(1)));
        // The outer sequence waits for the inner one, so "inner" has to be heard before "real".
        m_idler.RunSequence(Say("real", () => Wait.For(Say("inner", () => Wait.RealSeconds(1)))));
        m_idler.CallAfter("call", 0.5, () => m_heard.Add("call"));

        Clock.Scale = 0;
        Run(seconds: 2);
        // Two seconds pass with the clock at zero. The waits in real time end, while the game-time
        // ones have not begun to count.
        Assert.Equal(["inner", "real"], m_heard);

        Clock.Scale = 1;
        Run(seconds: 1.1);
        Assert.Equal(["inner", "real", "call", "game"], m_heard);
    }

    [Fact]
    public void Hiding_an_object_ends_its_sequences_and_leaves_its_delayed_calls()
    {
        m_idler.RunSequence(Say("sequence", () => Wait.Seconds(0.2)));
        m_idler.CallAfter("kept", 0.2, () => m_heard.Add("kept"));
        m_idler.CallAfter("cancelled", 0.2, () => m_heard.Add("cancelled"));

        m_idler.CancelCall("cancelled");
        // Off and on again without a frame between: the sequence must end at the moment of hiding,
        // even though the object is visible again before the loop runs.
        m_idler.Owner.SetActive(false);
        m_idler.Owner.SetActive(true);
        Run(seconds: 1);

        Assert.Equal(["kept"], m_heard);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        Action again = null!;
        // The delegate is made once and passes itself on, so the test adds no allocation of its
        // own. The variable needs a value first because the lambda refers to it.
        again = () => m_idler.CallAfter("again", 0, again);
        again();
        m_idler.RunSequence(ForEver());
        m_idler.Owner.MoveBy(Vector3.One, 1).Repeat(Tween.FOREVER, pingPong: true);
        World.Add(new UICanvas().With(new UILabel { Text = "Still" }));
        // Lets buffers grow and first-time work finish before the bytes are counted.
        Run(seconds: 5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds: 20);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_tap_within_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        Input.SendPress(Input.MOUSE, Vector2.One);
        Input.SendRelease(Input.MOUSE, Vector2.One);

        // Both events are already waiting, yet one step shows only the press. The release follows
        // in the next frame, and the touch is gone in the third.
        m_loop.Step(0.1);
        Assert.Equal(eTouchPhase.Began, Input.Touches[0].Phase);
        m_loop.Step(0.1);
        Assert.Equal(eTouchPhase.Ended, Input.Touches[0].Phase);
        m_loop.Step(0.1);
        Assert.True(Input.Touches.IsEmpty);
    }

    private static IEnumerable<Wait> ForEver()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// The wait comes as a function, so it is created when the sequence first runs, not when it is
    /// set up. The word is added only once that wait is over.
    /// </summary>
    private IEnumerable<Wait> Say(string word, Func<Wait> wait)
    {
        yield return wait();
        m_heard.Add(word);
    }

    private void Run(double seconds)
    {
        // Ten additions of 0.1 fall just short of 1 in a double, so Run(1) takes eleven steps.
        for (var time = 0.0; time < seconds; time += 0.1)
        {
            m_loop.Step(0.1);
        }
    }

    private sealed class Idler : Component
    {
        protected override void OnFrame() => Owner.LocalAngles += Vector3.UnitY;
    }
}
