/*
 * Moves fish between the owned list and the tank in the placement scene and checks what is placed,
 * saved and swimming. The private Start gives the player goldfish and one comet, shows the own
 * tank and opens the scene, so most tests begin inside it. Counts are read from the cards or the
 * profile while the scene is open, and from the live fish once it has closed or the game has been
 * launched again.
 */
namespace Aquarium.Game.Tests;

public sealed class FishPlacementTests
{
    private const int GOLDFISH = 101;
    private const int COMET = 102;
    private const string PLACED_CARD = nameof(UI_FishElementItem);
    private const string OWNED_CARD = nameof(UI_FishListElementItem);

    [Fact]
    public void Fish_move_in_whole_steps_are_saved_at_once_and_swim_when_the_scene_closes()
    {
        using var game = Start(goldfish: 3);
        game.Tap("Down_Btn").Tap("Down_Btn");
        // Two taps on Down take the three goldfish to one placed, and the two removed ones turn up
        // in the owned list.
        Assert.Equal(("1", "2"), (game.TextOf(PLACED_CARD), game.TextOf(OWNED_CARD)));

        // The placed grid is rebuilt at each step; its mark must stay, and still give way to the other grid's.
        game.Tap(PLACED_CARD).Drag("Slider", new Vector2(60, 0));
        Assert.Equal((true, false), (game.Shows($"{PLACED_CARD}/Selection"), game.Shows($"{OWNED_CARD}/Selection")));
        game.Tap(OWNED_CARD);
        Assert.Equal((false, true), (game.Shows($"{PLACED_CARD}/Selection"), game.Shows($"{OWNED_CARD}/Selection")));

        game.Back();
        // The drag on the slider had put one goldfish back, from 1 to 2, and the comet was never
        // touched.
        Assert.Equal([GOLDFISH, GOLDFISH, COMET], Swimming());
        // The game is killed with the scene still open, so only a save made at each step can bring
        // the third goldfish back. The second Up has no fish left to add.
        game.Tap(UI_MainScene.Names.PLACEMENT).Tap("Up_Btn").Tap("Up_Btn").Kill().Launch().UntilPlayable();
        Assert.Equal([GOLDFISH, GOLDFISH, GOLDFISH, COMET], Swimming());

        game.Tap(UI_MainScene.Names.PLACEMENT).Tap("Reset_Btn").Tap(Controls.CONFIRM);
        Assert.Contains(Localization.Get(Texts.PlacementTankEmpty), game.VisibleTexts);
        game.Tap(Controls.BACK);
        Assert.Empty(Swimming());
    }

    [Fact]
    public void Asking_for_more_than_fits_pushes_the_others_out_and_shows_how_many_were_placed()
    {
        using var game = Start(goldfish: 120);
        game.Drag("Slider", new Vector2(400, 0));

        // The tank holds 100 fish. Asking for all 120 goldfish fills it with them alone and leaves
        // no entry for the comet.
        Assert.Equal([(GOLDFISH, 0, 100)], game.Profile.tank.FishCountList);
        Assert.Equal("<color=#ffd200>100</color>/120", game.TextOf("Placed"));
        Assert.Equal(99, game.Tap("Down_Btn").Profile.tank.FishTotalCount);
    }

    [Fact]
    public void The_longest_list_has_cells_only_for_what_is_in_view()
    {
        using var game = TestGame.Start(Profiles.Full);
        game.Tap(UI_MainScene.Names.PLACEMENT).ScrollTo("UI_FishListContainer/Cell 92 to 95", "UI_FishListContainer/Scroller");

        // The list has at least 96 entries, yet no more than 16 cells may exist after scrolling
        // far down. The lower bound shows that the view is filled at all.
        Assert.InRange(World.Find<UI_FishListContainer>()!.Owner.GetAllBelow<UI_FishListElementItem>(true).Count(), 8, 16);
    }

    private static TestGame Start(int goldfish) =>
        TestGame.Start(Profiles.NoTutorials + (player =>
        {
            player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK;
            Profiles.Own(player, TableMgr.Instance.Fish[GOLDFISH]!, goldfish);
            Profiles.Own(player, TableMgr.Instance.Fish[COMET]!, 1);
        })).Tap(UI_MainScene.Names.PLACEMENT);

    /// <summary>
    /// Sorted by index, so the checks do not depend on the order in which the fish came into the
    /// tank.
    /// </summary>
    private static IEnumerable<int> Swimming() =>
        GameMgr.Instance.FishbowlHandler.ShownTank!.LiveFishList.Select(fish => fish.FishTableRowData!.Index).Order();
}
