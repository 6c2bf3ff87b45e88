namespace Aquarium.Art;

/// <summary>
/// Icons photographed from models. Asking for one gives a picture of bubbles at once; its model is built on another thread and the
/// real picture is filled in a few frames later, one icon a frame, so that a long list never stalls the game.
/// </summary>
public sealed class ModelIcons : FrameSystem
{
    public const int SIZE = 256;

    /// <summary>A few pages of a long list, whose icons come back from the shelf when it is scrolled back to.</summary>
    private const long MOST_KEPT_BYTES = 48L << 20;

    private static readonly RecentPictures s_latest = new(MOST_KEPT_BYTES);

    /// <summary>Those of the latest frame come first, or a fast scroll would wait for all that it has passed.</summary>
    private readonly List<(Texture Icon, Task<Func<IRenderer, Texture>> Model, long Frame, string Path)> m_waiting = [];
    private Task m_lastBuild = Task.CompletedTask;

    // A new run offers its own folders, maybe of the same names.
    static ModelIcons() => World.NewRun += s_latest.Clear;

    /// <summary>Where the photographs are kept between runs; null keeps none.</summary>
    public static PictureShelf? Shelf { get; set; }

    /// <summary>Whether some icon that was asked for is still to come.</summary>
    public static bool IsBusy => World.System<ModelIcons>().m_waiting.Count > 0;

    /// <summary>Offers a folder of textures in the catalog.</summary>
    /// <param name="build">Does the slow work for a name. It runs on another thread, so it must leave the world alone.</param>
    /// <param name="pose">Makes a draft of what was built, on the game's thread.</param>
    public static void Offer<TModel>(string folder, Func<string, bool> exists, Func<string, TModel> build, Func<TModel, Portrait> pose) =>
        Offer(folder, exists, build, (model, renderer) => pose(model).Photograph(renderer, SIZE), SIZE, SIZE);

    /// <summary>Offers pictures of any size, which the caller photographs itself.</summary>
    public static void Offer<TModel>(string folder, Func<string, bool> exists, Func<string, TModel> build,
        Func<TModel, IRenderer, Texture> photograph, int width, int height)
    {
        WaitingPicture.Prepaint(width, height);
        Catalog.AddFolder(folder, name => !exists(name) ? null : s_latest.Get(folder + name, () => Shelf?.Read(folder + name, width, height)
            ?? World.System<ModelIcons>().Order(WaitingPicture.Create(width, height), () => Prepare(name), folder + name)), keeps: false);

        Func<IRenderer, Texture> Prepare(string name)
        {
            TModel model = build(name);
            return renderer => photograph(model, renderer);
        }
    }

    protected override void AfterLateFrame()
    {
        if (m_waiting.Find(static order => order.Model.IsCompleted) is { Icon: not null } next)
        {
            lock (m_waiting)
            {
                m_waiting.Remove(next);
            }

            Develop(next.Icon, next.Model, next.Path);
        }
    }

    private static void Develop(Texture icon, Task<Func<IRenderer, Texture>> model, string path) => Log.Guard(() =>
    {
        model.GetAwaiter().GetResult()(Services.Get<IRenderer>()).Pixels.CopyTo(icon.Pixels, 0);
        icon.MarkChanged();
        Shelf?.Write(path, icon);
    });

    private Texture Order(Texture icon, Func<Func<IRenderer, Texture>> prepare, string path)
    {
        if (Services.Find<IRenderer>() is not null)
        {
            lock (m_waiting)
            {
                m_waiting.Insert(m_waiting.Count(order => order.Frame == Clock.Frame), (icon, new(prepare), Clock.Frame, path));
            }

            // One after another, so that a page of icons takes one core and leaves the rest to the frames.
            m_lastBuild = m_lastBuild.ContinueWith(_ => BuildNext(), TaskScheduler.Default);
        }

        return icon;
    }

    private void BuildNext()
    {
        Task model;
        lock (m_waiting)
        {
            model = m_waiting.Find(static order => order.Model.Status == TaskStatus.Created).Model;
        }

        model.RunSynchronously(TaskScheduler.Default);
    }
}
