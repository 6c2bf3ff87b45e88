using System.Diagnostics;

namespace Aquarium.Dev;

/// <summary>
/// Every scene that shows the 3D world, each reached as the game reaches it and held at the same moment: the own tank,
/// each stage bowl, the visited tanks, the screens that show the tank or a model, and a run of each mini-game.
/// </summary>
internal static class SceneTour
{
    /// <summary>The own tank of the first profile; the full profile's is named the same with "-full".</summary>
    public const string OWN_TANK = "own-tank";

    private const string FRIEND = "Captain Finn";

    // A package of fish; the shop previews only a package that the player has not bought.
    private const int PACKAGE_SHOWN = 2;

    // Long enough for fish to swim off their starting places and for a run to be under way.
    private const double SECONDS_IN_A_BOWL = 3;
    private const double SECONDS_ON_A_SCREEN = 1.5;
    private const double SECONDS_OF_A_RUN = 1.5;

    // A lobby takes a press only once it has settled, as a player's tap would be.
    private static readonly TimeSpan LOBBY_SETTLING = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan FROZEN_PATIENCE = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan BUTTON_PATIENCE = TimeSpan.FromSeconds(40);

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    private static UIMgr Screens => UIMgr.Instance;

    /// <summary>The names of the scenes of one profile, in the order in which they are visited.</summary>
    public static IEnumerable<string> Names(bool isFull) => isFull
        ? [$"{OWN_TANK}-full", .. StageBowls().Select(bowl => bowl.PrefabName), "friend", "official", .. ScreenScenes().Select(screen => screen.Name),
            .. Enum.GetValues<eMiniGameType>().Select(game => $"{game}")]
        : [OWN_TANK];

    public static IEnumerable<Wait> Script(FixedMoment moment, bool isFull, string[] only)
    {
        bool IsWanted(string name) => only.Length == 0 || Array.Exists(only, part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

        yield return Wait.Until(() => GameMgr.Existing is { Initialized: true } && !Screens.IsFade);
        HideHud();
        string own = isFull ? $"{OWN_TANK}-full" : OWN_TANK;
        if (IsWanted(own))
        {
            // The tank the game opened with is left, so that it opens anew at the moment.
            Bowls.CreateFishbowl(FishbowlHandler.FIRST_STAGE);
            yield return Wait.For(Visit(moment, own, SECONDS_IN_A_BOWL, () => Bowls.CreateFishbowl(FishbowlHandler.OWN_TANK)));
        }

        if (!isFull)
        {
            yield break;
        }

        foreach (var bowl in StageBowls().Where(bowl => IsWanted(bowl.PrefabName)))
        {
            yield return Wait.For(Visit(moment, bowl.PrefabName, SECONDS_IN_A_BOWL, () => Bowls.CreateFishbowl(bowl.Index)));
        }

        var profile = DataMgr.Instance.userData;
        if (IsWanted("friend"))
        {
            yield return Wait.For(Visit(moment, "friend", SECONDS_IN_A_BOWL,
                () => Bowls.CreateFishbowlFriend(new FriendFishbowlData(FRIEND, "", profile.tank, profile.fish))));
        }

        if (IsWanted("official"))
        {
            yield return Wait.For(Visit(moment, "official", SECONDS_IN_A_BOWL, () => Bowls.CreateFishbowlOfficial()));
        }

        // The screens stand over the own tank, in place of the HUD.
        Bowls.CreateFishbowl(FishbowlHandler.OWN_TANK);
        Screens.RemoveScene<UI_MainScene>();
        foreach (var (name, open) in ScreenScenes().Where(screen => IsWanted(screen.Name)))
        {
            yield return Wait.For(moment.Begin(PlaceOf(name)));
            yield return Wait.For(open());
            yield return Wait.For(moment.Play(SECONDS_ON_A_SCREEN));
            yield return Wait.For(moment.Take(name));
            Screens.Remove(Screens.SceneList[^1]);
            yield return Wait.NextFrame;
        }

        foreach (var game in Enum.GetValues<eMiniGameType>().Where(game => IsWanted($"{game}")))
        {
            yield return Wait.For(Run(moment, game));
        }
    }

    private static int PlaceOf(string name) => Names(isFull: true).Prepend(OWN_TANK).ToList().IndexOf(name);

    private static IEnumerable<FishbowlTableRowData> StageBowls() =>
        TableMgr.Instance.Fishbowl.TableRowDataList.Where(row => row.Index != FishbowlHandler.OWN_TANK);

    /// <summary>The screens whose 3D picture is the tank or a model, each opened over the own tank.</summary>
    private static (string Name, Func<IEnumerable<Wait>> Open)[] ScreenScenes() =>
    [
        ("decorating", () => Open<UI_DecoScene>(new UI_DecoSceneParam())),
        ("decoration-shop", () => Open<UI_DecoShopScene>(new UI_DecoShopSceneParam())),
        ("hatchery", () => Open<UI_FishHatcheryScene>(new UI_FishHatcherySceneParam())),
        ("shop", () => OpenPackage(PACKAGE_SHOWN)),
        ("collection", () => Open<UI_CollectionScene>(new UI_CollectionSceneParam(), "Bowl 2", "Fish 204")),
    ];

    private static IEnumerable<Wait> Visit(FixedMoment moment, string name, double seconds, Action show)
    {
        yield return Wait.For(moment.Begin(PlaceOf(name)));
        show();
        yield return Wait.For(moment.Play(seconds));
        yield return Wait.For(moment.Take(name));
    }

    /// <summary>A screen, then the buttons that lead to its model, pressed one after the other as a player would.</summary>
    private static IEnumerable<Wait> Open<T>(UIBaseParam param, params string[] buttons) where T : UIBase, new()
    {
        Screens.Create<T>(param);
        foreach (string button in buttons)
        {
            long shown = Stopwatch.GetTimestamp();
            yield return Wait.Until(() => IsReady(button) || Stopwatch.GetElapsedTime(shown) > FROZEN_PATIENCE);

            // A page that turns on game time needs it to run before its buttons are there.
            Clock.Scale = IsReady(button) ? 0 : 1;
            yield return Wait.Until(() => IsReady(button) || Stopwatch.GetElapsedTime(shown) > BUTTON_PATIENCE);
            Clock.Scale = 0;

            // A screen that has just come up takes no press in its first moment, as it would not from a player.
            yield return Wait.RealSeconds(TouchSettle.SECONDS + 0.1);
            Press(button);
        }
    }

    private static IEnumerable<Wait> OpenPackage(int package)
    {
        DataMgr.Instance.userData.purchaseHistory.packageList.Remove(package);
        return Open<UI_ShopScene>(new UI_ShopSceneParam(), $"Package {package}");
    }

    private static IEnumerable<Wait> Run(FixedMoment moment, eMiniGameType game)
    {
        // Game time leaps to the scene's start before the lobby opens: a leap inside it would carry the lobby's bouncing
        // fish far below its ledge, and Tower Hop would end the run the moment it starts.
        // The lobby's fade runs on game time, in steps of one equal frame.
        yield return Wait.For(moment.Begin(PlaceOf($"{game}")));
        Clock.Scale = 1;
        World.LoadScene(game.ScenePath());
        yield return Wait.Until(() => UIMgr.Existing is { SceneList.Count: > 0, IsFade: false });
        Clock.Scale = 0;
        yield return Wait.RealSeconds(LOBBY_SETTLING.TotalSeconds);
        SceneProbe.PressStart();
        yield return Wait.For(moment.Play(SECONDS_OF_A_RUN));
        yield return Wait.For(moment.Take($"{game}"));
    }

    /// <summary>The HUD fades by itself once the player only watches; it is held faded, as a player at rest sees the scene.</summary>
    private static void HideHud()
    {
        var hider = World.Find<UI_MainScene>()!.Owner.GetBelow<CanvasHider>()!;
        hider.SetState(false);
        hider.Enabled = false;
    }

    private static bool IsReady(string button) => !Screens.IsFade && ButtonOf(button) is not null;

    // The newest screen first: the one under the player's finger.
    private static UIButton? ButtonOf(string name) =>
        Screens.SceneList.Reverse().SelectMany(screen => screen.Owner.Subtree()).FirstOrDefault(part => part.Name == name)?.GetBelow<UIButton>();

    /// <summary>Down, up, then the click, on the button at or below a node of that name on the screens.</summary>
    private static void Press(string name)
    {
        if (ButtonOf(name) is not { } button)
        {
            Log.Error($"No button {name} is on the screens.");
            return;
        }

        button.OnPointerDown(default);
        button.OnPointerUp(default);
        button.OnPointerClick(default);
    }
}
