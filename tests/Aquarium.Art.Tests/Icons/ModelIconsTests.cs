namespace Aquarium.Art.Tests;

public sealed class ModelIconsTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    private readonly WhiteRenderer m_renderer = new();

    public void Dispose() => m_loop.Dispose();

    [Fact]
    public async Task Frames_go_on_while_models_are_built_and_each_develops_one_icon_even_after_a_bad_one()
    {
        var mayBuild = new TaskCompletionSource();
        var lastIsBegun = new TaskCompletionSource();
        Services.Provide<IRenderer>(m_renderer);
        ModelIcons.Offer("Icons/", name => name != "unknown", Build, name => new Portrait(new SceneObject(name), 0f, 0f));
        Texture[] icons = [.. new[] { "a", "bad", "b", "last" }.Select(name => Catalog.Get<Texture>($"Icons/{name}"))];

        m_loop.Step(0.02);
        Assert.Equal(0, m_renderer.Photographs);
        Assert.Contains(icons[0].Pixels, value => value > 0);
        Assert.Null(Catalog.Find<Texture>("Icons/unknown"));

        mayBuild.SetResult();
        await lastIsBegun.Task.WaitAsync(TimeSpan.FromMinutes(1));
        m_loop.Step(0.02);
        Assert.Equal([1f, 0f, 0f], icons[..3].Select(icon => icon[0, 0].A));

        m_loop.Step(0.02);
        m_loop.Step(0.02);
        Assert.Equal([1f, 0f, 1f], icons[..3].Select(icon => icon[0, 0].A));

        string Build(string name)
        {
            mayBuild.Task.Wait();
            if (name == "last")
            {
                lastIsBegun.SetResult();
            }

            return name != "bad" ? name : throw new RecipeException("bad.json", "", "is bad");
        }
    }

    [Fact]
    public void An_icon_keeps_its_bubbles_until_its_photograph_arrives_and_the_next_waits_for_it()
    {
        Services.Provide<IRenderer>(m_renderer);
        m_renderer.IsLate = true;
        ModelIcons.Offer("Late/", _ => true, name => name, name => new Portrait(new SceneObject(name), 0f, 0f));
        Texture[] icons = [Catalog.Get<Texture>("Late/a"), Catalog.Get<Texture>("Late/b")];

        StepUntil(() => m_renderer.Photographs > 0);
        m_loop.Step(0.02);
        m_loop.Step(0.02);
        Assert.Equal((1, true), (m_renderer.Photographs, ModelIcons.IsBusy));
        Assert.Equal([0f, 0f], icons.Select(icon => icon[0, 0].A));

        m_renderer.IsLate = false;
        m_loop.Step(0.02);
        Assert.Equal(1f, icons[0][0, 0].A);
        StepUntil(() => !ModelIcons.IsBusy);
        Assert.Equal((2, 1f), (m_renderer.Photographs, icons[1][0, 0].A));
    }

    /// <summary>Plays frames while a model is built on another thread.</summary>
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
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
