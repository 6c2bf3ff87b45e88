/*
 * Checks the collection scene: when reward tiers open, what is told of collected and unknown fish,
 * and how the back key steps out. Tests edit the player's collection page or the loaded tables in
 * place and then open a page again to see the effect. Progress is the share of a page's species
 * that are collected.
 */
namespace Aquarium.Game.Tests;

public sealed class CollectionSceneTests : RulesTest
{
    [Fact]
    public void Each_tier_opens_exactly_at_its_share_and_pays_once()
    {
        using var game = Start();
        var species = Tables.Fish.GroupTableRowDataList[1];
        // Fills the first group up to ten species in the loaded table itself, so that each species
        // is worth exactly 10 percent.
        species.AddRange(Tables.Fish.GroupTableRowDataList[2].Take(10 - species.Count));
        var page = Player.collection.Find(1);
        game.Tap(UI_MainScene.Names.COLLECTION);

        foreach (var (step, needed) in new[] { 2, 5, 7, 10 }.Index())
        {
            int reward = Tables.CollectionReward.Find(1)!.GetRewardAmount(step);
            int before = Coins;
            // One species short of the tier: for the 50 percent tier four are collected, so 40
            // percent must not open it.
            page.collectFishIdxList = [.. species.Take(needed - 1).Select(row => row.Index)];
            game.Tap("Bowl 1");
            Assert.Contains($"{needed * 10}%", game.TextOf("Condition"));
            Assert.False(game.CanTap(Controls.REWARD));

            page.collectFishIdxList.Add(species[needed - 1].Index);
            // The page is left and opened again so that it takes in the species just added.
            game.Back().Tap("Bowl 1").Tap(Controls.REWARD);
            Assert.Equal(before + reward, Coins);
            Assert.False(game.CanTap(Controls.REWARD));
            Assert.Equal($"{needed * 10}.0%", game.Back().TextOf("Bowl 1/Percent"));
        }

        int paid = Coins;
        Crash(game);
        // Claimed tiers must still count as paid after Crash, or a reward could be collected
        // twice.
        Assert.False(game.Tap(UI_MainScene.Names.COLLECTION).Tap("Bowl 1").Shows(Controls.REWARD));
        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void Only_collected_fish_are_told_of_and_back_leaves_one_view_at_a_time()
    {
        using var game = Start(Owning(GOLDFISH, 1)).Tap(UI_MainScene.Names.COLLECTION).Tap("Bowl 1");

        game.Tap($"Fish {GOLDFISH}");
        Assert.Equal(Localization.Get(Tables.Fish[GOLDFISH]!.TextcodeDesc), game.TextOf("Description"));
        Assert.Equal((true, false), (game.Shows("Stars/Icon"), game.Shows("UI_GoldItem")));

        game.Back().Tap($"Fish {COMET}");
        Assert.Equal(("???", "???", false), (game.TextOf("Name"), game.TextOf("Description"), game.Shows("Stars/Icon")));
        var model = game.WaitFor<UI_CollectionScene>().Owner.GetBelow<UI_ModelViewItem>()!.Model!;
        // An unknown fish keeps its shape but hides its colours behind the shared silhouette
        // material.
        Assert.Same(Material.Silhouette, model.GetBelow<MeshView>()!.MaterialOverride);
        Assert.Equal(0.2f, model.GetBelow<MeshView>()!.DriftStrength);

        // Each press undoes one level: fish to list, list to main view, main view to main scene,
        // whose camera must be active again.
        Assert.True(game.Back().Shows("ListView") && game.Shows("UI_GoldItem"));
        Assert.True(game.Back().Shows("MainView"));
        Assert.True(game.Back().IsOpen<UI_MainScene>() && Mgr.CameraHandler.MainCamera.Owner.Active);
    }

    [Fact]
    public void Prize_fish_count_for_nothing_and_a_page_without_fish_shows_no_progress()
    {
        using var game = Start(Owning(1, 1) + Owning(GOLDFISH, 1) + Owning(COMET, 1));
        // Leaves page 2 without species, so its share would be zero divided by zero and must still
        // read 0.0%.
        Tables.Fish.GroupTableRowDataList.Remove(2);

        game.Tap(UI_MainScene.Names.COLLECTION);
        // Three species are owned, but the prize fish is left out of the count.
        Assert.Equal($"2 / {Tables.Fish.TotalCountOfFishInCollectionOnly}", game.TextOf("MainView/UI_ProgressItem"));
        Assert.Equal("0.0%", game.TextOf("Bowl 2/Percent"));
        Assert.Equal((true, false, false), (game.Shows("Bowl 1/Dot"), game.Shows("Bowl 2/Dot"), game.Shows("Bowl 0/Percent")));
        Assert.False(game.Tap("Bowl 2").CanTap(Controls.REWARD));
        Assert.False(game.Back().Tap("Bowl 0").Shows(Controls.REWARD));
    }
}
