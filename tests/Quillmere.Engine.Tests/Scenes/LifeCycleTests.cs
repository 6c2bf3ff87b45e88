/*
 * Checks the order in which components are called as objects are placed, shown, hidden, destroyed
 * and moved between parents or scenes. Recorder components write their owner's name and the step
 * into the shared m_steps list, and the tests compare that list with the expected order. Steps
 * such as start and frame come only from m_loop.Step, while created and enabled are noted as soon
 * as an object is placed or shown. xUnit builds a new instance for each test, so each has its own
 * loop and list.
 */
namespace Quillmere.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    private readonly List<string> m_steps = [];

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public void A_draft_wakes_when_it_is_placed_and_goes_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent");
        parent.Add(new Recorder(m_steps));
        parent.AddChild(new SceneObject("child")).Add(new Recorder(m_steps));
        Assert.Empty(m_steps);

        World.Add(parent);
        // Children come before their parent, and each object is both created and enabled before
        // the next one is touched.
        Assert.Equal(["child created", "child enabled", "parent created", "parent enabled"], Taken());

        parent.Destroy();
        // Destroy only marks the object; it still lives through the whole of the next step.
        Assert.True(parent.IsAlive());
        // 0.025 seconds is long enough for one fixed step. The 0.001 used in other tests is too
        // short for any.
        m_loop.Step(0.025);
        Assert.Equal(
            ["child start", "child fixed", "child frame", "child late", "child disabled", "child destroyed"],
            Taken().Where(step => step.StartsWith("child")));
        Assert.False(parent.IsAlive());
        Assert.Null(World.Find("parent"));
    }

    [Fact]
    public void An_inactive_object_is_found_by_path_and_created_when_it_is_first_shown()
    {
        var hidden = World.Add(new SceneObject("a")).AddChild(new SceneObject("b") { Active = false });
        hidden.Add(new Recorder(m_steps));
        m_loop.Step(0.01);
        Assert.Same(hidden, World.Find("a/b"));
        // Nothing is noted although a frame has passed: an inactive object's component is not even
        // created.
        Assert.Empty(m_steps);

        hidden.SetActive(true);
        hidden.Parent!.SetActive(false);
        hidden.Parent.SetActive(true);
        m_loop.Step(0.001);
        // Created comes once, at the first showing, while enabled follows each showing, including
        // one through the parent. Start waits for the next step and comes once although the object
        // was enabled twice.
        Assert.Equal(["b created", "b enabled", "b disabled", "b enabled", "b start", "b frame", "b late"], m_steps);
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        // With no list to write to, this recorder throws in OnFrame. IsQuietUntilFrame keeps its
        // other steps from failing too, so that exactly one error is logged.
        World.Add(new SceneObject("bad")).Add(new Recorder(null!) { IsQuietUntilFrame = true });
        World.Add(new SceneObject("good")).Add(new Recorder(m_steps));
        List<string> errors = [];
        void Note(eLogLevel level, string line) => errors.Add(line);

        Log.Written += Note;
        m_loop.Step(0.001);
        // Log.Written is static and would go on calling this handler after the test.
        Log.Written -= Note;

        Assert.Contains("Recorder on bad failed in its Frame step", Assert.Single(errors));
        Assert.Contains("good late", m_steps);
    }

    [Fact]
    public void A_single_load_spares_only_survivors_and_an_added_scene_goes_alone()
    {
        Catalog.RegisterScene("One", () => [new SceneObject("one")]);
        Catalog.RegisterScene("Two", () => [new SceneObject("two")]);
        World.Add(new SceneObject("old"));
        World.KeepAcrossLoads(World.Add(new SceneObject("kept")));

        World.LoadScene("One");
        World.AddScene("Two");
        m_loop.Step(0.01);
        // "old" is gone, and the kept root now stands behind those of the new scenes.
        Assert.Equal(["one", "two", "kept"], World.Roots.Select(root => root.Name));

        World.RemoveScene("Two");
        m_loop.Step(0.01);
        Assert.Equal(["one", "kept"], World.Roots.Select(root => root.Name));
    }

    [Fact]
    public void Changing_the_parent_keeps_the_pose()
    {
        var parent = World.Add(new SceneObject { LocalPosition = new(1, 2, 3), LocalAngles = new(20, 90, 5), LocalScale = new(2) });
        var child = World.Add(new SceneObject { LocalPosition = new(-4, 0, 1), LocalAngles = new(-30, 200, 10) });

        child.SetParent(parent);

        // The pose goes through the parent's space and back, so small rounding errors are allowed.
        Assert.True(Vector3.Distance(new(-4, 0, 1), child.Position) < 1e-4);
        // Angles are read back between 0 and 360, so the pitch of -30 returns as 330.
        Assert.True(Vector3.Distance(new(330, 200, 10), child.Angles) < 1e-2);
        // Under a parent of scale 2, a local scale of 0.5 keeps the child at its size of 1.
        Assert.Equal(new Vector3(0.5f), child.LocalScale);
        Assert.True(child.Forward.Y > 0, "a negative pitch lifts the nose");
    }

    /// <summary>
    /// Copies the steps and empties the list, so that the next check sees only what happened since.
    /// </summary>
    private string[] Taken()
    {
        string[] steps = [.. m_steps];
        m_steps.Clear();
        return steps;
    }

    private sealed class Recorder(List<string> steps) : Component
    {
        public bool IsQuietUntilFrame { get; init; }

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        /// <summary>
        /// Writes to the list directly, not through Note, so a null list fails here and nowhere
        /// else.
        /// </summary>
        protected override void OnFrame() => steps.Add($"{Owner.Name} frame");

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string step) => (IsQuietUntilFrame ? null : steps)?.Add($"{Owner.Name} {step}");
    }
}
