/*
 * Checks what hangs over a fish in a full game: the status bar, the growth bubble that takes its
 * place, and nothing for a grown fish. The tests add a young fish through the profile, find it as
 * the last live fish and write growth straight into its record. They then step the game until the
 * display has followed, and touch the bubble by ray or by tap.
 */
namespace Aquarium.Game.Tests;

public sealed class FishHudTests
{
    [Fact]
    public void The_bar_shows_hunger_and_growth_and_gives_way_to_a_bubble_that_evolves_the_fish()
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (player => player.fishbowl.GetFishbowlData(1)!.AddFish(
            new FishbowlFishData(Profiles.OrdinarySpecies(1)[0].Index) { level = eFishLevelType.Juvenile_1, foodDuration = 0 })));
        // The fish added last to the profile is the last in the live list.
        Fish fish = GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList[^1];
        FishbowlFishData record = fish.FishbowlFishData!;
        double need = fish.FishTableRowData!.GetGrowthNeedPoint(record.level);
        SceneObject bar = fish.HeartTransform.Find(FishHud.STATUS_BAR)!;
        Assert.Equal((true, false), (bar.Find("Bar/Hungry")!.Active, bar.Find("Bar/Pause")!.Active));

        // With every property of the bowl run out, the bar must show its pause sign in the next
        // step.
        DataMgr.Instance.userData.fishbowl.GetCurrentFishbowlData()!.propertyDataList.ForEach(property => property.duration = 0);
        record.growthPoint = need / 2;
        game.Step();
        Assert.True(bar.Find("Bar/Pause")!.Active);
        Assert.Equal(-1.5f, bar.Find("Bar/Mask")!.LocalPosition.X, 0.01f);
        Assert.Equal(1.21f, bar.WorldScale.X, 0.001f);

        // Reaching the full need swaps the bar for the bubble; a single child proves that both are
        // not there together.
        record.growthPoint = need;
        game.Run(0.1);
        SceneObject bubble = Assert.Single(fish.HeartTransform.Children);
        Camera camera = Camera.Main!;
        // The ray goes through the bubble's own place on the screen and tests only the bubble
        // layer, so the fish or the glass cannot take the hit.
        Ray tap = camera.ScreenToRay(camera.WorldToScreen(bubble.Children[0].Position).AsVector2());
        Assert.True(Rays.Cast(tap, Rays.ENDLESS, LayerMask.Of(Layers.BUBBLE), out RayHit hit));

        hit.Object.Get<Bubble>()!.OnTouched();
        Assert.Equal((eFishLevelType.Juvenile_2, false), (record.level, fish.IsBubble));
    }

    [Fact]
    public void A_fully_grown_fish_has_nothing_above_it()
    {
        using var game = TestGame.Start(Profiles.OneGrownFish);

        Assert.Empty(GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList[^1].HeartTransform.Children);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void A_bubble_seen_from_afar_on_a_swimming_fish_pops_under_a_finger_beside_it_and_a_tap_farther_off_pays_coins(int x, int y)
    {
        // Half of the smallest control and a little more; and beyond the bubble's reach.
        const float BESIDE = 60;
        const float FAR_OFF = 2 * Bubble.TOUCH_RADIUS;
        using var game = TestGame.Start(Profiles.NoTutorials + (player => player.fishbowl.GetFishbowlData(1)!.AddFish(
            new FishbowlFishData(Profiles.OrdinarySpecies(1)[0].Index) { level = eFishLevelType.Juvenile_1 })));
        Fish fish = GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList[^1];
        FishbowlFishData record = fish.FishbowlFishData!;
        // A reference to the field itself, so each later read gives the present balance and not a
        // copy from before the taps.
        ref int coins = ref DataMgr.Instance.userData.currency.coin;

        // Zooming far out makes the bubble small on the screen, which is where a finger would miss
        // its drawn size.
        game.Wheel(UIScreen.PixelSize / 2, -30).Run(4);
        record.growthPoint = fish.FishTableRowData!.GetGrowthNeedPoint(record.level);
        game.Until(() => fish.IsBubble, "the bubble shows").Run(2);
        int before = coins;
        game.TapAt(Beside(FAR_OFF)).Run(0.5);
        // The far tap earns one coin and leaves the bubble, so it was not taken as a touch of the
        // fish's bubble.
        Assert.Equal((before + 1, true), (coins, fish.IsBubble));

        game.TapAt(Beside(BESIDE));
        // The near tap evolves the fish and the balance stays at before + 1: one tap never does
        // both.
        Assert.Equal((eFishLevelType.Juvenile_2, before + 1), (record.level, coins));

        // Worked out anew for each tap, because the fish swims on between them. The distance is in
        // interface units and is turned into pixels here.
        Vector2 Beside(float units)
        {
            Vector3 middle = Camera.Main!.WorldToScreen(fish.HeartTransform.GetBelow<Bubble>()!.Owner.Find("Picture")!.Position);
            return new Vector2(middle.X, middle.Y) + new Vector2(x, y) * units * UIScreen.PixelsPerUnit;
        }
    }
}
