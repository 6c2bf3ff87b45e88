namespace Aquarium.Art;

/// <summary>
/// Icons photographed from models. Asking for one gives a clear texture at once; its model is built on another thread and the
/// picture is filled in a few frames later, one icon a frame, so that a long list never stalls the game.
/// </summary>
public sealed class ModelIcons : FrameSystem
{
    public const int SIZE = 256;

    private readonly Queue<(Texture Icon, Task<Func<Portrait>> Model)> m_waiting = new();
    private Task m_lastBuild = Task.CompletedTask;

    /// <summary>Whether some icon that was asked for is still clear.</summary>
    public static bool IsBusy => World.System<ModelIcons>().m_waiting.Count > 0;

    /// <summary>Offers a folder of textures in the catalog.</summary>
    /// <param name="build">Does the slow work for a name. It runs on another thread, so it must leave the world alone.</param>
    /// <param name="pose">Makes a draft of what was built, on the game's thread.</param>
    public static void Offer<TModel>(string folder, Func<string, bool> exists, Func<string, TModel> build, Func<TModel, Portrait> pose)
    {
        Catalog.AddFolder(folder, name => exists(name) ? World.System<ModelIcons>().Order(() => Prepare(name)) : null);

        Func<Portrait> Prepare(string name)
        {
            TModel model = build(name);
            return () => pose(model);
        }
    }

    protected override void AfterLateFrame()
    {
        if (m_waiting.TryPeek(out var next) && next.Model.IsCompleted)
        {
            Develop(m_waiting.Dequeue().Icon, next.Model);
        }
    }

    private static void Develop(Texture icon, Task<Func<Portrait>> model) => Log.Guard(() =>
    {
        Portrait portrait = model.GetAwaiter().GetResult()();
        portrait.Photograph(Services.Get<IRenderer>(), SIZE).Pixels.CopyTo(icon.Pixels, 0);
        icon.MarkChanged();
    });

    private Texture Order(Func<Func<Portrait>> prepare)
    {
        var icon = new Texture(SIZE, SIZE);
        if (Services.Find<IRenderer>() is not null)
        {
            // One after another, so that a page of icons takes one core and leaves the rest to the frames.
            Task<Func<Portrait>> model = m_lastBuild.ContinueWith(_ => prepare(), TaskScheduler.Default);
            m_lastBuild = model;
            m_waiting.Enqueue((icon, model));
        }

        return icon;
    }
}
