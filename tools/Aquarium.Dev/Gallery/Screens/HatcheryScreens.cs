/*
 * Lists the hatchery's views, each reached through Open and then by taps on its controls. The
 * views with eggs start from the WithEggs save instead of the default one.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The hatchery, empty and in use, and the fish that hatch in it.</summary>
internal sealed class HatcheryScreens : ScreenGallery
{
    private const string NAME = nameof(UI_FishHatcheryScene);

    /// <summary>
    /// Adds eleven eggs to the full save, in slots 1 to 11. Slot 3 gets fish 302 and a hatch time
    /// of 651; slots 4 and 8 get 0, since the remainder by 4 restarts there, so the eggs differ in
    /// how far along they are.
    /// </summary>
    private static Action<UserData> WithEggs => Profiles.Full + (player => player.hatchery.hatcheryDataList.AddRange(
        Enumerable.Range(1, 11).Select(slot => new HatcheryData
        {
            slot = slot,
            fishIdx = 100 * slot + 2,
            hatchTime = slot % 4 * 217,
        })));

    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        new(NAME, game => Open(game)),
        new($"{NAME}_eggs", game => Open(game)) { Profile = WithEggs },
        new($"{NAME}_merge", game => Open(game).Tap(UI_FishHatcheryScene.Names.TURN_ON).Tap("Star2_Btn").Tap("Star3_Btn").Tap(UI_FishHatcheryScene.Names.AUTO_SELECT)),
        new($"{NAME}_merge_empty", game => Open(game).Tap(UI_FishHatcheryScene.Names.TURN_ON).Tap("Star5_Btn")),
        new(nameof(UI_FishHatcheryRewardPopup), game => Open(game).Tap(UI_FishHatcheryScene.Names.HATCH)) { Profile = WithEggs },
        new($"{nameof(UI_FishHatcheryRewardPopup)}_many", game => Open(game).Pause(TimeSpan.FromHours(1)).Tap(UI_FishHatcheryScene.Names.HATCH))
        {
            Profile = WithEggs,
        },
    ];

    private static TestGame Open(TestGame game) => game.InOwnTank().Tap(UI_MainScene.Names.HATCHERY);
}
