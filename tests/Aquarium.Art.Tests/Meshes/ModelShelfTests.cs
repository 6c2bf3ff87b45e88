/*
 * Checks when a shelf lets go of a model and when it has to build it again. Build notes each name
 * in m_built, so the list shows which requests led to a build. Whether a model is still held
 * depends on the garbage collector, so the tests drop their references through AskAndForget and
 * call Collect before they look.
 */
using System.Runtime.CompilerServices;

namespace Aquarium.Art.Tests;

public sealed class ModelShelfTests
{
    /// <summary>
    /// Room for one model. What a model hands out is here the model itself, so holding the array
    /// counts as using it.
    /// </summary>
    private readonly ModelShelf<object[]> m_shelf = new(1, model => model);
    private readonly List<string> m_built = [];

    [Fact]
    public void An_older_model_is_built_again_only_once_nothing_holds_what_it_handed_out()
    {
        object[] shown = m_shelf.Get("shown", Build);
        Assert.Same(shown, m_shelf.Get("shown", Build));
        AskAndForget("dropped");
        AskAndForget("latest");
        Collect();

        Assert.True(m_shelf.Holds("shown"));
        Assert.False(m_shelf.Holds("dropped"));
        // This use after Collect also keeps the local alive until here; without it the collector
        // could have taken the model earlier.
        Assert.Same(shown, m_shelf.Get("shown", Build));
        AskAndForget("dropped");
        Assert.Equal(["shown", "dropped", "latest", "dropped"], m_built);
    }

    [Fact]
    public void A_kept_model_outlives_newer_ones_until_others_are_kept_instead()
    {
        m_shelf.Keep(["home", "built"]);
        AskAndForget("built");
        m_shelf.Keep(["home", "built"]);
        AskAndForget("home");
        AskAndForget("newer");
        AskAndForget("newest");
        Collect();

        Assert.True(m_shelf.Holds("home"));
        Assert.True(m_shelf.Holds("built"));
        // Asking again leads to no new build, as m_built shows below. Being asked for last does
        // not save "home" once the new list leaves it out.
        AskAndForget("home");
        m_shelf.Keep(["built"]);
        Collect();

        Assert.False(m_shelf.Holds("home"));
        Assert.True(m_shelf.Holds("built"));
        Assert.Equal(["built", "home", "newer", "newest"], m_built);
    }

    [Fact]
    public async Task A_model_counts_as_built_only_once_its_build_has_ended()
    {
        m_shelf.Keep(["home"]);
        using var started = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var asked = Task.Run(() => m_shelf.Get("slow", name =>
        {
            started.Set();
            release.Wait();
            return [name];
        }));
        // From here the build is surely under way and stays so until release is set.
        started.Wait();

        // "home" is on the list to keep but was never asked for, and "slow" is held while its
        // build still runs. Neither counts as built.
        Assert.Equal((false, true, false), (m_shelf.IsBuilt("home"), m_shelf.Holds("slow"), m_shelf.IsBuilt("slow")));
        release.Set();
        await asked;
        AskAndForget("home");
        Assert.Equal((true, true), (m_shelf.IsBuilt("slow"), m_shelf.IsBuilt("home")));
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass takes what the finalizers of the first had still kept alive.
        GC.Collect();
    }

    // Apart, so that no local of the test keeps the model alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void AskAndForget(string name) => m_shelf.Get(name, Build);

    private object[] Build(string name)
    {
        m_built.Add(name);
        return [name];
    }
}
