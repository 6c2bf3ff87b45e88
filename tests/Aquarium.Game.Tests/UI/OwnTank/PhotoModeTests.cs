/*
 * Takes photos of a bowl or tank, then saves or shares them through the test desktop, which
 * records photos, alerts and shared messages. In each test the first tap on Camera_Btn opens the
 * photo mode, and a later one takes the picture where a test needs one. A picture stops the game
 * clock, and leaving the mode has to restore the clock and the camera's layers. Only the first
 * test really draws, because it compares pixels.
 */
namespace Aquarium.Game.Tests;

// Draws through an offscreen SDL context, and SDL's video takes one caller at a time.
[Collection(OwnProcess.NAME)]
public sealed class PhotoModeTests
{
    private static List<Fish> Swimming => GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList;

    [Fact]
    public void A_photo_shows_the_frozen_bowl_without_buttons_or_flash_and_a_failed_save_can_be_repeated()
    {
        using var game = TestGame.Start(Profiles.Mid, new TestOptions { Draws = true, Window = (270, 480) });
        // The four seconds let the opening finish before the second tap takes the picture and sets
        // off the flash.
        game.Tap("Camera_Btn").Run(4).Tap("Camera_Btn");
        var flash = Reach.Find("Flash").Single();
        Assert.True(flash.Alpha > 0.5f);

        game.Tap("Save_Btn").Run(1);
        // The flash has to fade although the clock's scale is 0, so its fading cannot depend on
        // scaled game time.
        Assert.Equal((0, 0), (Clock.Scale, flash.Alpha));
        game.Desktop.CanSavePhotos = false;
        game.Tap("Save_Btn").Step();
        game.Desktop.CanSavePhotos = true;
        game.Tap("Save_Btn").Step();
        // Of three tries the middle one fails, which leaves two photos. The third shows that the
        // failure did not use up the picture.
        Assert.Equal((2, 2), (game.Desktop.Photos.Count, game.Desktop.Alerts.Count));

        var withButtons = game.Capture();
        UIMgr.Instance.Hide();
        var bare = game.Capture();
        // Both photos must match a capture without the interface, with a mean difference of at
        // most 2 for slight drawing noise. The check after it proves the measure would notice
        // buttons, since they push the mean above 5.
        Assert.All(game.Desktop.Photos, photo => Assert.InRange(Difference(photo, bare), 0, 2));
        Assert.True(Difference(withButtons, bare) > 5);
    }

    [Fact]
    public void A_young_fish_stays_a_mystery_the_bowl_stands_in_for_no_fish_and_leaving_restores_time_and_bubbles()
    {
        using var game = TestGame.Start(Profiles.Mid);
        var shownLayers = Camera.Main!.CullingMask;
        game.Tap("Camera_Btn");
        Assert.NotEqual(shownLayers, Camera.Main.CullingMask);
        Swimming.First(fish => fish.FishbowlFishData!.IsMysteryName).OnTouched();
        // The first picture is shared with the young fish chosen. DefaultView_Btn then lets go of
        // the fish, so the second picture is shared under the bowl's name.
        game.Tap("Camera_Btn").Tap("Share_Btn").Tap(Controls.BACK).Tap("DefaultView_Btn").Tap("Camera_Btn").Tap("Share_Btn");

        string bowl = Localization.Get(TableMgr.Instance.Fishbowl[GameMgr.Instance.FishbowlHandler.Current!.idx]!.TextcodeName);
        Assert.Equal(
            [Localization.Format(Texts.PicShareText, "???"), Localization.Format(Texts.PicShareText, bowl)],
            game.Desktop.Shared.Select(shared => shared.Message));

        game.Back().Back().WaitFor<UI_MainScene>();
        // The layers are compared with those noted before the photo mode opened, as the mode
        // changes the camera's mask.
        Assert.Equal((1, shownLayers), (Clock.Scale, Camera.Main.CullingMask));
    }

    [Fact]
    public void A_tapped_special_fish_is_captioned_with_its_name_age_and_size()
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (player =>
        {
            player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK;
            Profiles.Own(player, TableMgr.Instance.Fish.TableRowDataList.First(row => row.IsSpecial), 1);
        }));
        // The turn to landscape gets a second to settle, because the fish's place on the screen is
        // worked out for the tap.
        game.Tap("Camera_Btn").Tap("Rotate_Btn").Run(1).TapWorld(Swimming[0].Owner.Position);

        Assert.True(UIScreen.IsLandscape);
        Assert.Equal("Marmalade", game.TextOf("FishInfo"));
        Assert.Contains(Localization.Format(Texts.NameGrowthDateDetails, 9), game.VisibleTexts);
        // The size is shown with six decimals, so the pattern looks for a digit, a point and
        // exactly six more digits.
        Assert.Contains(game.VisibleTexts, text => System.Text.RegularExpressions.Regex.IsMatch(text, @"\d\.\d{6}\b"));
        Assert.False(game.Shows("MaxTag"));
    }

    /// <summary>
    /// Mean absolute difference of the pixel values: 10, 20 against 10, 26 gives (0 + 6) / 2 = 3.
    /// Zip stops at the shorter row, so both pictures need the same size for a true result.
    /// </summary>
    private static double Difference(Texture first, Texture second) => first.Pixels.Zip(second.Pixels, (a, b) => Math.Abs(a - b)).Average();
}
