/*
 * Checks how model icons go from bubbles to a photograph while frames keep running.
 * ModelIcons.Offer is given a build step and a portrait step, and the test steps the game loop by
 * hand to move the work along. WhiteRenderer stands in for the real renderer and paints everything
 * white, so the opacity of an icon's corner pixel tells how far it has come: 0 with bubbles, 1
 * once the photograph is fully in.
 */
namespace Aquarium.Art.Tests;

public sealed class ModelIconsTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    private readonly WhiteRenderer m_renderer = new();

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public async Task Frames_go_on_while_models_are_built_then_each_icon_fades_in_even_after_a_bad_one()
    {
        // Holds every build back until the test has looked at the icons in their waiting state.
        var mayBuild = new TaskCompletionSource();
        var lastIsBegun = new TaskCompletionSource();
        Services.Provide<IRenderer>(m_renderer);
        ModelIcons.Offer("Icons/", name => name != "unknown", Build, name => new Portrait(new SceneObject(name), 0f, 0f));
        Texture[] icons = [.. new[] { "a", "bad", "b", "last" }.Select(name => Catalog.Get<Texture>($"Icons/{name}"))];

        m_loop.Step(0.02);
        Assert.Equal(0, m_renderer.Photographs);
        // The corner is still clear at this point, but some pixels are already filled: the
        // bubbles.
        Assert.Contains(icons[0].Pixels, value => value > 0);
        Assert.Null(Catalog.Find<Texture>("Icons/unknown"));

        mayBuild.SetResult();
        await lastIsBegun.Task.WaitAsync(TimeSpan.FromMinutes(1));
        StepUntil(() => icons[0][0, 0].A > 0f);
        // Catches the fade at its start: the first frame that shows anything must show it faintly,
        // not at full strength.
        Assert.InRange(icons[0][0, 0].A, 0.05f, 0.2f);
        // Seven steps of 0.02, or 0.14 seconds, must be enough to finish the fade.
        for (float seconds = 0.02f; seconds < 0.15f; seconds += 0.02f)
        {
            m_loop.Step(0.02);
        }

        Assert.Equal(1f, icons[0][0, 0].A);
        StepUntil(() => !ModelIcons.IsBusy);
        // Of the four names, "bad" fails in its build and never reaches the renderer. Its icon
        // keeps a clear corner, the 0 in the next check.
        Assert.Equal(3, m_renderer.Photographs);
        Assert.Equal([1f, 0f, 1f, 1f], icons.Select(icon => icon[0, 0].A));

        string Build(string name)
        {
            // Blocks the thread that builds. If that were the thread of the loop, the first Step
            // above would never return.
            mayBuild.Task.Wait();
            if (name == "last")
            {
                lastIsBegun.SetResult();
            }

            return name != "bad" ? name : throw new RecipeException("bad.json", "", "is bad");
        }
    }

    [Fact]
    public void Icons_keep_their_bubbles_while_their_photographs_are_on_their_way()
    {
        Services.Provide<IRenderer>(m_renderer);
        m_renderer.IsLate = true;
        ModelIcons.Offer("Late/", _ => true, name => name, name => new Portrait(new SceneObject(name), 0f, 0f));
        Texture[] icons = [Catalog.Get<Texture>("Late/a"), Catalog.Get<Texture>("Late/b")];

        StepUntil(() => m_renderer.Photographs == 2);
        // Further frames ask again for pictures that are still on their way, and that must not
        // disturb the bubbles.
        m_loop.Step(0.02);
        m_loop.Step(0.02);
        Assert.True(ModelIcons.IsBusy);
        Assert.Equal([0f, 0f], icons.Select(icon => icon[0, 0].A));

        m_renderer.IsLate = false;
        StepUntil(() => !ModelIcons.IsBusy);
        // The count is still 2, so waiting did not cause a photograph to be taken again.
        Assert.Equal((2, 1f, 1f), (m_renderer.Photographs, icons[0][0, 0].A, icons[1][0, 0].A));
    }

    /// <summary>Plays frames while a model is built on another thread.</summary>
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        // Each try plays one frame before it looks, so the condition may depend on work done in
        // that frame.
        m_loop.Step(0.02);
        return condition();
    }, TimeSpan.FromMinutes(1)));

    private sealed class WhiteRenderer : IRenderer
    {
        /// <summary>Whether a photograph taken to be read later is still on its way.</summary>
        public bool IsLate { get; set; }

        public int Photographs { get; private set; }

        public Func<Texture?> PhotographLater(SceneObject subject, in Shot shot, int width, int height)
        {
            // The picture is taken and counted at once; only its delivery is held back while
            // IsLate is set.
            var picture = Photograph(subject, shot, width, height);
            return () => IsLate ? null : picture;
        }

        public Texture Photograph(SceneObject subject, in Shot shot, int width, int height)
        {
            Photographs++;
            return Texture.Paint(width, height, (_, _) => Color.White);
        }

        public Texture CaptureFrame() => throw new NotSupportedException();

        public void Draw(SceneObject subject, in Shot shot, RenderTexture target) => throw new NotSupportedException();
    }
}
