namespace Aquarium.Game.Tests;

public sealed class FishHudTests
{
    [Fact]
    public void The_bar_shows_hunger_and_growth_and_gives_way_to_a_bubble_that_evolves_the_fish()
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (player => player.fishbowl.GetFishbowlData(1)!.AddFish(
            new FishbowlFishData(Profiles.OrdinarySpecies(1)[0].Index) { level = eFishLevelType.Juvenile_1, foodDuration = 0 })));
        Fish fish = GameMgr.Instance.FishbowlHandler.Current!.fishbowl.LiveFishList[^1];
        FishbowlFishData record = fish.FishbowlFishData!;
        double need = fish.FishTableRowData!.GetGrowthNeedPoint(record.level);
        SceneObject bar = fish.HeartTransform.Find(FishHud.STATUS_BAR)!;
        Assert.Equal((true, false), (bar.Find("Bar/Hungry")!.Active, bar.Find("Bar/Pause")!.Active));

        DataMgr.Instance.userData.fishbowl.GetCurrentFishbowlData()!.propertyDataList.ForEach(property => property.duration = 0);
        record.growthPoint = need / 2;
        game.Step();
        Assert.True(bar.Find("Bar/Pause")!.Active);
        Assert.Equal(-1.5f, bar.Find("Bar/Mask")!.LocalPosition.X, 0.01f);
        Assert.Equal(1.21f, bar.WorldScale.X, 0.001f);

        record.growthPoint = need;
        game.Run(0.1);
        SceneObject bubble = Assert.Single(fish.HeartTransform.Children);
        Camera camera = Camera.Main!;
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
}
