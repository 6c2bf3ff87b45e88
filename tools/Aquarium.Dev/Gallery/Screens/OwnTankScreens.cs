/*
 * Lists recipes that bring the screens around the player's own tank into view, for the base class
 * to draw and check. Editor, Shop, Placement and Photo each fix a scene type and its parameter and
 * leave the rest to Scene, which removes the main scene, opens the new one and then plays the
 * given taps. Exhibit opens its popup directly instead. Building the list opens nothing: the
 * lambdas run later, inside a game already started with the recipe's profile, which is why they
 * can reach the singletons.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The decoration editor and shop, the fish placement, the photo mode and the exhibition.</summary>
internal sealed class OwnTankScreens : ScreenGallery
{
    /// <summary>
    /// Added to a profile with +, it runs after that profile, so the tank index set here wins over
    /// the one the profile chose.
    /// </summary>
    private static readonly Action<UserData> InTank = player => player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK;

    /// <summary>
    /// Setting Profile in a "with" replaces the whole default from Scene, InTank included; the
    /// preset popup therefore adds InTank again before it sets the coins.
    /// </summary>
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        Editor("", game => game.Tap("Tank1_Btn")),
        Editor("_holding", game => game.Tap("Tree_Tab").Tap("Cell 1")),
        Editor("_placed", game =>
            game.TapWorld(GameMgr.Instance.DecoHandler.LiveDecoList[0].Owner.Position + Vector3.UnitY).Tap("Rotate_Btn")),
        Editor("_off_ground", game =>
            game.Tap("Tree_Tab").Tap("Cell 1").Drag("Knob", UIScreen.PixelSize * new Vector2(-0.1f, 0.5f))),
        Editor("_crowded", game => game.Tap("Shop_Btn").Tap(Controls.PURCHASE).Back().Run(1).Tap("Cell 0")) with
        {
            Profile = Profiles.Full,
        },
        Editor("_empty", game => game.Tap("Gift_Tab").Tap("UI_SwitchItem")),
        Editor("_skies", game => game.Tap("Sky_Tab").Tap("Cell 2")) with { Profile = Profiles.Full },
        Editor("", game => game.Tap("Tank1_Btn").Tap("Tank2_Btn")) with
        {
            Name = nameof(UI_PresetPurchasePopup),
            Profile = Profiles.Mid + InTank + (player => player.currency.coin = 60_000),
        },
        Shop("", game => Choose(game, "House_Tab", 2)),
        Shop("_tall", game => Choose(game, "Tree_Tab", 5)),
        Shop("_flat", game => game.Tap("Tile_Tab")),
        Shop("_sky", game => game.Tap("Sky_Tab")),
        Shop("_sky_owned", game => game.Tap("Sky_Tab").Tap(Controls.PURCHASE)),
        Shop("_preview", game => game.Tap("Sky_Tab").Tap("Preview_Btn")),
        Placement(""),
        Placement("_empty") with { Profile = Profiles.NoTutorials },
        Photo("", _ => { }),
        Photo("_special", FollowSpecialFish),
        Photo("_taken", game => game.Tap("Camera_Btn")),
        new(nameof(UI_ExhibitionPopup), Exhibit),
        new($"{nameof(UI_ExhibitionPopup)}_info", game =>
        {
            Exhibit(game);
            game.Tap("Info_Btn");
        }),
    ];

    private static ScreenSetUp Editor(string view, Action<TestGame> play) => Scene<UI_DecoScene>(new UI_DecoSceneParam(), view, play);

    private static ScreenSetUp Shop(string view, Action<TestGame> play) => Scene<UI_DecoShopScene>(new UI_DecoShopSceneParam(), view, play);

    private static ScreenSetUp Placement(string view) => Scene<UI_FishManagementScene>(new UI_FishManagementSceneParam(), view, _ => { });

    private static ScreenSetUp Photo(string view, Action<TestGame> play) => Scene<UI_CameraScene>(new UI_CameraSceneParam(), view, play);

    /// <summary>
    /// The view is a suffix to the class name: UI_DecoScene and "_holding" give
    /// UI_DecoScene_holding. Three seconds run before play, so that the first tap meets an opened
    /// scene.
    /// </summary>
    private static ScreenSetUp Scene<T>(UIBaseParam param, string view, Action<TestGame> play)
        where T : UIScene, new() =>
        new(typeof(T).Name + view, game =>
        {
            UIMgr.Instance.RemoveScene<UI_MainScene>();
            UIMgr.Instance.Create<T>(param);
            play(game.Run(3));
        })
        {
            Profile = Profiles.Mid + InTank,
        };

    /// <summary>
    /// Select takes a position in the list, not a control's name, so the tab has to be tapped first
    /// to decide which list is meant.
    /// </summary>
    private static void Choose(TestGame game, string tab, int place) =>
        game.Tap(tab).WaitFor<UI_DecoShopScene>().Owner.GetBelow<UI_DecoShopListContainer>()!.Select(place);

    private static void FollowSpecialFish(TestGame game)
    {
        // First throws when no live fish has a non-zero UniqueID, so the profile has to supply
        // such a fish.
        GameMgr.Instance.FishbowlHandler.ShownTank!.LiveFishList.First(fish => fish.UniqueID != 0).OnTouched();
        game.Run(6);
    }

    private static void Exhibit(TestGame game)
    {
        var popup = UIMgr.Instance.Create<UI_ExhibitionPopup>(new UI_ExhibitionPopupParam())!;
        // Without this wait, the next tap or the capture could come while the popup is still
        // downloading.
        game.UntilReally(() => !popup.IsDownloadingImage, "the picture has arrived");
    }
}
