/*
 * Lists recipes that stop the guide at a given step. Step names the picture, starts the game with
 * a profile and lets the reached step stand for a second. Some guides come from the game itself,
 * after a profile whose tutorial flag is cleared, while AnnounceAdult starts its guide by hand.
 * BuyEggs and Continue walk through the opening guide, and since both return the game they can be
 * nested, the innermost running first.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The guide overlay in each of its manners: explaining, demanding and suggesting.</summary>
internal sealed class TutorialScreens : ScreenGallery
{
    private const string DIM = "Dim_Btn";
    private const double READING_SECONDS = 1;

    /// <summary>
    /// For Boost the order is: dismiss the welcome, buy five eggs, dismiss twice more, then open
    /// the fish care. Changing how many messages the guide shows means changing the number of
    /// Continue calls.
    /// </summary>
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        Step("Welcome", Profiles.New, game => game.Run(2)),
        Step("Eggs", Profiles.New, game => BuyEggs(game, 2)),
        Step("EggsBought", Profiles.New, game => BuyEggs(game, 5)),
        Step("Needs", Profiles.New, game => Continue(BuyEggs(game, 5))),
        Step("Boost", Profiles.New, game => Continue(Continue(BuyEggs(game, 5))).Tap(UI_MainScene.Names.FISH_CARE).Run(READING_SECONDS)),
        Step("Evolution", Profiles.Mid + (player => player.tutorial.evolutionBubble = false), game => game),
        Step("AdultFish", Profiles.OneGrownFish, AnnounceAdult),
        Step("Send", Profiles.OneGrownFish, game => AnnounceAdult(game).Tap(UI_MainScene.Names.FISH_CARE).Run(READING_SECONDS)),
        Step("SellOrKeep", Profiles.OneGrownFish, game => AnnounceAdult(game).Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND)),
        Step("Collection", Profiles.Mid + (player => player.tutorial.encyclopediaPage = false), game => game.Tap(UI_MainScene.Names.COLLECTION)),
        Step("ColdWater", Profiles.OneGrownFish + CoolTheWater, game => game),
        Step("Refill", Profiles.OneGrownFish + CoolTheWater, game => game.Run(READING_SECONDS).Tap(nameof(UI_FishbowlPropertyItem))),
        Step("MyTank", Profiles.Mid + (player => player.tutorial.unlockMyTank = false), game => Continue(game.Tap(UI_MainScene.Names.MY_TANK))),
        Step("MyTankPlacement", Profiles.Mid + (player => player.tutorial.unlockMyTank = false), game => game.Tap(UI_MainScene.Names.MY_TANK)),
        Step("MyTankBowls", Profiles.Mid + (player => player.tutorial.unlockMyTank = false),
            game => Continue(Continue(game.Tap(UI_MainScene.Names.MY_TANK)))),
    ];

    private static ScreenSetUp Step(string name, Action<UserData> profile, Func<TestGame, TestGame> reach) =>
        new($"{nameof(Helper)}_{name}", game => reach(game).Run(READING_SECONDS)) { Profile = profile };

    /// <summary>
    /// Must be added after a profile that has a current bowl with a temperature, as it changes that
    /// bowl's data; a duration of zero means the property has run out.
    /// </summary>
    private static void CoolTheWater(UserData player)
    {
        player.tutorial.tankManagement = false;
        player.fishbowl.GetCurrentFishbowlData()!.GetPropertyData(eFishbowlPropertyType.Temperature)!.duration = 0;
    }

    private static TestGame AnnounceAdult(TestGame game)
    {
        // Cleared in the running game, just before Play, rather than in the profile.
        game.Profile.tutorial.firstAdultFish = false;
        TutorialManager.Instance.Play(eTutorialType.FirstAdultFish);
        return game.Run(READING_SECONDS);
    }

    /// <summary>
    /// Waits a second before tapping the dimmed backdrop, so that the message is up to receive the
    /// tap.
    /// </summary>
    private static TestGame Continue(TestGame game) => game.Run(READING_SECONDS).Tap(DIM);

    /// <summary>
    /// Dismisses the welcome first, then taps the buy button count times; callers must not dismiss
    /// it themselves.
    /// </summary>
    private static TestGame BuyEggs(TestGame game, int count) =>
        Enumerable.Range(0, count).Aggregate(Continue(game), (played, _) => played.Tap(HudPath.BUY_EGG));
}
