using Aquarium.Art;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>Screens to draw. Each is opened in a real game, once upright and once turned, and its texts and controls are checked.</summary>
internal abstract class ScreenGallery : IGallerySource
{
    private const double SETTLE_SECONDS = 0.6;

    public IEnumerable<GallerySubject> Subjects() =>
        from kind in new[] { (Name: "screens", IsTurned: false), (Name: "screens-landscape", IsTurned: true) }
        from screen in Screens()
        select new GallerySubject(kind.Name, screen.Name, studio => Draw(studio, screen, kind.IsTurned))
        {
            CheckTexts = studio => CheckTexts(studio, screen, kind.IsTurned),
        };

    protected abstract IEnumerable<ScreenSetUp> Screens();

    /// <summary>A screen that its parameter object alone opens over the main scene.</summary>
    protected static ScreenSetUp Opened<T>(Func<TestGame, UIBaseParam> param) where T : UIBase, new() =>
        new(typeof(T).Name, game => UIMgr.Instance.Create<T>(param(game)));

    /// <summary>A screen that is reached as a player would, by tapping these controls one after the other.</summary>
    protected static ScreenSetUp Tapped<T>(params string[] controls) where T : UIBase =>
        new(typeof(T).Name, game => controls.Aggregate(game, (played, control) => played.Tap(control)).WaitFor<T>());

    private static Texture Draw(Studio studio, ScreenSetUp screen, bool isTurned)
    {
        Texture picture = null!;
        Visit(screen, screen.Options with { Renderer = studio.Renderer, Language = studio.Language }, isTurned, game =>
        {
            WaitForIcons(game);
            picture = game.Capture();
        });
        return picture;
    }

    private static void CheckTexts(Studio studio, ScreenSetUp screen, bool isTurned) =>
        Visit(screen, screen.Options with { Language = studio.Language }, isTurned, look: null);

    private static void Visit(ScreenSetUp screen, TestOptions options, bool isTurned, Action<TestGame>? look)
    {
        IReadOnlyList<string> faults;
        using (var game = Start(screen, options))
        {
            if (isTurned)
            {
                game.Turn();
            }

            screen.Open(game);
            game.Run(SETTLE_SECONDS);
            look?.Invoke(game);
            faults = [.. TextAudit.Faults(), .. ControlAudit.Faults()];
        }

        // Only now: a game under test fails on any error that is logged while it runs.
        foreach (string fault in faults)
        {
            Log.Error($"{screen.Name}, {options.Language}, {(isTurned ? "landscape" : "portrait")}: {fault}");
        }
    }

    private static TestGame Start(ScreenSetUp screen, TestOptions options)
    {
        return screen.Profile is not { } profile ? TestGame.StartUp(options) : TestGame.Start(user =>
        {
            profile(user);
            user.option.language = options.Language;
        }, options);
    }

    // Icons are built on other threads, which a fast clock does not hurry; game time must not run away meanwhile.
    private static void WaitForIcons(TestGame game)
    {
        float pace = Clock.Scale;
        Clock.Scale = 0;
        game.UntilReally(() => !ModelIcons.IsBusy, "the icons are drawn");
        Clock.Scale = pace;
    }
}
