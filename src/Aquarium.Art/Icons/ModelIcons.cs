namespace Aquarium.Art;

/// <summary>
/// Icons photographed from models. Asking for one gives a picture of bubbles at once; its model is built on another thread and the
/// real picture is filled in a few frames later and fades in. A photograph is taken in one frame and its pixels are read in a
/// later one, so that no frame waits for the rasteriser to finish it; a page of a list has several on their way at once. None is
/// taken in the frame that asked for it, which is the opening frame of a screen and already the dearest of its frames.
/// </summary>
public sealed class ModelIcons : FrameSystem
{
    public const int SIZE = 256;

    /// <summary>A few pages of a long list, whose icons come back from the shelf when it is scrolled back to.</summary>
    private const long MOST_KEPT_BYTES = 48L << 20;

    /// <summary>Enough for the first page of a list to arrive together, and few enough that no frame takes a page's photographs.</summary>
    private const int MOST_DEVELOPING = 4;

    /// <summary>Two cores build models, and leave the rest to the frames and to other work.</summary>
    private const int MOST_BUILDING = 2;

    private static readonly RunLocal<RecentPictures> s_latest = new(static () => new RecentPictures(MOST_KEPT_BYTES));

    /// <summary>Those of the latest frame come first, or a fast scroll would wait for all that it has passed.</summary>
    private readonly List<(Texture Icon, Task<Func<IRenderer, Func<Texture?>>> Model, long Frame, string Path)> m_waiting = [];
    private readonly Task[] m_lastBuilds = [.. Enumerable.Repeat(Task.CompletedTask, MOST_BUILDING)];
    private readonly HashSet<Task> m_building = [];
    private readonly List<(Texture Icon, Func<Texture?> Photograph, string Path)> m_developing = [];
    private readonly List<IconFade> m_fading = [];
    private int m_nextBuilder;

    /// <summary>Where the photographs are kept between runs; null keeps none.</summary>
    public static PictureShelf? Shelf { get; set; }

    /// <summary>Whether some icon that was asked for is still to come.</summary>
    public static bool IsBusy => World.System<ModelIcons>() is var icons && (icons.m_waiting.Count > 0 || icons.m_developing.Count > 0 || icons.m_fading.Count > 0);

    /// <summary>Whether this icon still shows its bubbles, or some of them: its photograph is yet to be filled in or to blend in.</summary>
    public static bool IsArriving(Texture? icon)
    {
        var icons = World.System<ModelIcons>();
        lock (icons.m_waiting)
        {
            return icon is not null && (icons.m_waiting.Exists(order => order.Icon == icon)
                || icons.m_developing.Exists(order => order.Icon == icon) || icons.m_fading.Exists(fade => fade.Icon == icon));
        }
    }

    /// <summary>Offers a folder of textures in the catalog.</summary>
    /// <param name="build">Does the slow work for a name. It runs on another thread, so it must leave the world alone.</param>
    /// <param name="pose">Makes a draft of what was built, on the game's thread.</param>
    public static void Offer<TModel>(string folder, Func<string, bool> exists, Func<string, TModel> build, Func<TModel, Portrait> pose) =>
        OfferArriving(folder, exists, build, (model, renderer) => pose(model).PhotographLater(renderer, SIZE), SIZE, SIZE);

    /// <summary>Offers pictures of any size, which the caller photographs itself.</summary>
    public static void Offer<TModel>(string folder, Func<string, bool> exists, Func<string, TModel> build,
        Func<TModel, IRenderer, Texture> photograph, int width, int height) =>
        OfferArriving(folder, exists, build, (model, renderer) =>
        {
            var picture = photograph(model, renderer);
            return () => picture;
        }, width, height);

    /// <param name="photograph">Gives null until the picture has arrived, and is asked again on each frame until then.</param>
    private static void OfferArriving<TModel>(string folder, Func<string, bool> exists, Func<string, TModel> build,
        Func<TModel, IRenderer, Func<Texture?>> photograph, int width, int height)
    {
        WaitingPicture.Prepaint(width, height);
        Catalog.AddFolder(folder, name => !exists(name) ? null : s_latest.Value.Get(folder + name, () => Shelf?.Read(folder + name, width, height)
            ?? World.System<ModelIcons>().Order(WaitingPicture.Create(width, height), () => Prepare(name), folder + name)), keeps: false);

        Func<IRenderer, Func<Texture?>> Prepare(string name)
        {
            TModel model = build(name);
            return renderer => photograph(model, renderer);
        }
    }

    protected override void AfterLateFrame()
    {
        // Only while there are some, since a method group makes a delegate at each use.
        if (m_developing.Count > 0)
        {
            m_developing.RemoveAll(IsDeveloped);
        }

        while (m_developing.Count < MOST_DEVELOPING
            && m_waiting.Find(static order => order.Model.IsCompleted && order.Frame < Clock.Frame) is { Icon: not null } next)
        {
            lock (m_waiting)
            {
                m_waiting.Remove(next);
            }

            // A picture that is there at once starts fading in this frame.
            if (Expose(next.Model) is { } photograph && !IsDeveloped((next.Icon, photograph, next.Path)))
            {
                m_developing.Add((next.Icon, photograph, next.Path));
            }
        }

        m_fading.RemoveAll(static fade => fade.Step(Clock.UnscaledDelta));
    }

    private static Func<Texture?>? Expose(Task<Func<IRenderer, Func<Texture?>>> model)
    {
        Func<Texture?>? photograph = null;
#pragma warning disable RS0030 // Only a finished model is exposed; this unwraps it, or its fault.
        Log.Guard(() => photograph = model.GetAwaiter().GetResult()(Services.Get<IRenderer>()));
#pragma warning restore RS0030
        return photograph;
    }

    /// <summary>Starts fading the icon in once its photograph has arrived. One that fails is given up, and keeps its bubbles.</summary>
    private bool IsDeveloped((Texture Icon, Func<Texture?> Photograph, string Path) developing)
    {
        bool isDone = true;
        Log.Guard(() =>
        {
            if (developing.Photograph() is not { } picture)
            {
                isDone = false;
                return;
            }

            m_fading.Add(new IconFade(developing.Icon, WaitingPicture.Of(developing.Icon.Width, developing.Icon.Height), picture));
            Shelf?.Write(developing.Path, picture);
        });
        return isDone;
    }

    private Texture Order(Texture icon, Func<Func<IRenderer, Func<Texture?>>> prepare, string path)
    {
        if (Services.Find<IRenderer>() is not null)
        {
            lock (m_waiting)
            {
                m_waiting.Insert(m_waiting.Count(order => order.Frame == Clock.Frame), (icon, new(prepare), Clock.Frame, path));
            }

            // A few at a time, so that a page of icons leaves most cores to the frames.
            m_nextBuilder = (m_nextBuilder + 1) % MOST_BUILDING;
            m_lastBuilds[m_nextBuilder] = m_lastBuilds[m_nextBuilder].ContinueWith(_ => BuildNext(), TaskScheduler.Default);
        }

        return icon;
    }

    private void BuildNext()
    {
        Task? model;
        lock (m_waiting)
        {
            model = m_waiting.Find(order => order.Model.Status == TaskStatus.Created && !m_building.Contains(order.Model)).Model;
            if (model is null)
            {
                return;
            }

            m_building.Add(model);
        }

        model.RunSynchronously(TaskScheduler.Default);
        lock (m_waiting)
        {
            m_building.Remove(model);
        }
    }
}
