/*
 * Lists tap sequences that lead from the main scene into the collection book and the special fish
 * popups. Most differ only in how far they tap or in the save they start from; the naming popup is
 * opened directly with a fish from the save.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The three views of the collection book, and the popups of the special fish.</summary>
internal sealed class CollectionScreens : ScreenGallery
{
    /// <summary>
    /// Taken from the class names, so the pictures' names follow a rename; a suffix tells the views
    /// of one screen apart.
    /// </summary>
    private const string BOOK = nameof(UI_CollectionScene);
    private const string LIST = nameof(UI_SpecialFishGrowthManagePopup);
    private const string INFO = nameof(UI_SpecialFishInfoPopup);

    /// <summary>
    /// Where a change is added to a profile with +, the profile runs first and the change second,
    /// so clearing the fish list or raising a boost count acts on the filled save. The entries that
    /// use the first special fish need a save that has one.
    /// </summary>
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        Tapped<UI_CollectionScene>(UI_MainScene.Names.COLLECTION),
        new($"{BOOK}_page", game => game.Tap(UI_MainScene.Names.COLLECTION).Tap("Bowl 1")),
        new($"{BOOK}_prize_fish", game => game.Tap(UI_MainScene.Names.COLLECTION).Tap("Bowl 0")) { Profile = Profiles.Full },
        new($"{BOOK}_fish", game => game.Tap(UI_MainScene.Names.COLLECTION).Tap("Bowl 2").Tap("Fish 204")),
        new($"{BOOK}_unknown_fish", game => game.Tap(UI_MainScene.Names.COLLECTION).Tap("Bowl 5").Tap("Fish 505")),
        new($"{BOOK}_hint", game => game.Tap(UI_MainScene.Names.COLLECTION).Run(1))
        {
            Profile = Profiles.Mid + (player => player.tutorial.encyclopediaPage = false),
        },
        new(LIST, game => OpenSpecialFish(game)) { Profile = Profiles.Full },
        new($"{LIST}_empty", game => OpenSpecialFish(game))
        {
            Profile = Profiles.Mid + (player => player.fish.specialFishDataList.Clear()),
        },
        new(INFO, game => OpenSpecialFish(game).Tap("Detail_Btn")),
        new($"{INFO}_boost", game => OpenSpecialFish(game).Tap("Detail_Btn").Tap("Plus_Btn").Tap("BoostConfirm_Btn")),
        new($"{INFO}_full_size", game => OpenSpecialFish(game).Tap("Detail_Btn"))
        {
            Profile = Profiles.Mid + (player => player.fish.specialFishDataList[0].boostCount = 1000),
        },
        new(nameof(UI_SpecialFishInfoNamePopup), game => OpenSpecialFish(game).Tap("Detail_Btn").Tap("ChangeName_Btn")),
        Opened<UI_SpecialFishNamingPopup>(game => new UI_SpecialFishNamingPopupParam
        {
            fishData = game.Profile.fish.specialFishDataList[0],
        }),
    ];

    /// <summary>
    /// Goes to the player's own tank before tapping the button, and returns the game so that
    /// further taps can be chained.
    /// </summary>
    private static TestGame OpenSpecialFish(TestGame game) => game.InOwnTank().Tap(UI_MainScene.Names.SPECIAL);
}
