/*
 * Lists views of the main scene, from the first look to a late save in each bowl. Bowl makes one
 * set-up per stage bowl, and Busy sets off offers, buffs and coin fever through the game's
 * handlers.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The main scene over each kind of bowl, at rest and with everything going on at once.</summary>
internal sealed class MainScreens : ScreenGallery
{
    private const string NAME = nameof(UI_MainScene);
    private const float BUFF_SECONDS = 1800;
    /// <summary>
    /// Handed to the advertisement handler in a single call, which spares the game from running
    /// that long.
    /// </summary>
    private const float UNTIL_ALL_OFFERS = 300;
    private const int BOWLS = 9;
    /// <summary>
    /// The scroller inside the bowl switcher; a bowl's button is scrolled into view here before it
    /// is tapped.
    /// </summary>
    private const string SWITCHER = $"{HudPath.SWITCHER}/Scroller";

    /// <summary>
    /// The first tap is given as a share of the screen, 65% across and 45% down, so it fits any
    /// display size.
    /// </summary>
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        new(NAME, game => game.TapAt(UIScreen.PixelSize * new Vector2(0.65f, 0.45f))),
        new($"{NAME}_Tank", game => game.Tap(UI_MainScene.Names.MY_TANK).Run(2)),
        new($"{NAME}_Title", game => game.Tap("Bowl 2").Run(1.2)),
        new($"{NAME}_Busy", Busy) { Profile = Profiles.Full },
        new($"{NAME}_TankFull", game => game.Run(2)) { Profile = Profiles.Full },
        new($"{NAME}_TankFar", game => game.Tap(UI_MainScene.Names.MY_TANK).Run(2).Wheel(UIScreen.PixelSize / 2, -30).Run(4))
        {
            Profile = Profiles.Full,
        },
        .. Enumerable.Range(1, BOWLS).Select(Bowl),
    ];

    /// <summary>A stage bowl late in the game, at its first view.</summary>
    private static ScreenSetUp Bowl(int index) =>
        new($"{NAME}_Bowl{index:D2}", game => game.ScrollTo($"Bowl {index}", SWITCHER).Tap($"Bowl {index}").Run(3))
        {
            Profile = Profiles.Full,
        };

    /// <summary>
    /// Bowl 5 is chosen first because the temperature is emptied in whichever bowl is current. The
    /// last second of running lets the scene take up the changes.
    /// </summary>
    private static void Busy(TestGame game)
    {
        var handlers = GameMgr.Instance;
        game.ScrollTo("Bowl 5", SWITCHER).Tap("Bowl 5").Run(4);
        handlers.AdvertisementHandler.UpdateAdvertisement2(UNTIL_ALL_OFFERS);
        handlers.BuffHandler.UseBuff(eBuffType.Food, BUFF_SECONDS);
        handlers.BuffHandler.UseBuff(eBuffType.Oxygen, BUFF_SECONDS);
        handlers.CoinFeverHandler.TurnOn();
        game.Profile.fishbowl.GetCurrentFishbowlData()!.GetPropertyData(eFishbowlPropertyType.Temperature)!.duration = 0;
        game.Run(1);
    }
}
