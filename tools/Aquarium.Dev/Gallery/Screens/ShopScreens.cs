/*
 * Lists recipes for the shop, its package previews, the options and the mini-game launcher,
 * reached by tapping from the main scene. Preview is the shared route to a package, and variants
 * differ by the taps that follow it or by a change added to the profile.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The shop with its previews, the settings, and the mini-game launcher.</summary>
internal sealed class ShopScreens : ScreenGallery
{
    private const string SHOP = nameof(UI_ShopScene);

    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        new(SHOP, game => game.Tap("Shop_Btn").Tap("Buff Food/Use_Btn")),
        new($"{SHOP}_new_player", game => game.Tap("Shop_Btn"))
        {
            Profile = Profiles.NoTutorials + (player => player.purchaseHistory.packageList.Add(1)),
        },
        new($"{SHOP}_bowl", game => Preview(game, 1)),
        new($"{SHOP}_fish", game => Preview(game, 2)
            .Tap(game.WaitFor<UI_ShopScene>().Owner.GetAllBelow<UI_ShopPackagePreviewListItem>().ElementAt(2).Node)),
        new($"{SHOP}_decoration", game => Preview(game, 3)),
        Tapped<UI_OptionScene>(UI_MainScene.Names.SETTING),
        new($"{nameof(UI_OptionScene)}_hint", game => game.Tap(UI_MainScene.Names.SETTING).Run(1))
        {
            Profile = Profiles.Mid + (player => player.tutorial.optionDataSave = false),
        },
        new(nameof(UI_MiniGameSelectScene), game =>
        {
            // Set before the tap, so that the launcher opens with no free plays left.
            game.Profile.miniGames.fishUpData.freeCount = 0;
            game.Tap(UI_MainScene.Names.MINI_GAME);
        }),
        new($"{nameof(UI_MiniGameSelectScene)}_prizes", game => game.Tap(UI_MainScene.Names.MINI_GAME).Tap("FishUp/Prizes_Btn")),
    ];

    /// <summary>
    /// Scrolls the shelf to the package before tapping it, so 3 ends with a tap on "Package 3". The
    /// returned game lets a caller tap on inside the preview, as the fish recipe does with its
    /// third item.
    /// </summary>
    private static TestGame Preview(TestGame game, int package) =>
        game.Tap("Shop_Btn").ScrollTo($"Package {package}", "Shelves/Scroller").Tap($"Package {package}");
}
