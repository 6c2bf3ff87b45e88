/*
 * Checks sending fish from a bowl to the player's own tank, one at a time or all at once, together
 * with the cinematic that shows it. A send answers twice: when the cinematic starts and when it is
 * done. The profile is already changed and saved at the first answer, so a skip or a crash may cut
 * the show short but not the result. The moments passed to Run are tied to the length of the
 * cinematic.
 */
namespace Aquarium.Game.Tests;

public sealed class SendTests : RulesTest
{
    [Fact]
    public void A_sent_fish_comes_out_of_the_bubble_once_and_the_back_key_waits_for_the_end()
    {
        using var game = Start(Grown(GOLDFISH) + Owning(GOLDFISH, 1));
        UIMgr.Instance.Create<UI_MessagePopup>(new UI_MessagePopupParam());

        var answers = Answers(done => Bowls.FishSend(Bowl.fishDataList[0], done));
        Input.SendBack();
        game.Run(5);
        // After 5 seconds the tank is shown with only the fish that was already there; the sent
        // one is out by 10, and the bowl is back by 11.
        Assert.Equal((FishbowlHandler.OWN_TANK, 1), (Bowls.Current!.idx, LiveFish.Count));
        game.Run(5);
        Assert.Equal(2, LiveFish.Count);
        Assert.True(LiveFish[1].IsTargeting);
        Assert.Equal([ResultCode.CINEMATIC_STARTED], answers);
        game.Run(1);

        Assert.Equal([ResultCode.CINEMATIC_STARTED, ResultCode.DONE], answers);
        Assert.Equal((1, 0), (Bowls.Current.idx, LiveFish.Count));
        // The back key pressed during the cinematic must not have closed the popup beneath it.
        Assert.True(game.IsOpen<UI_MessagePopup>());
        Assert.False(UIMgr.Instance.IsHidden);
    }

    [Theory]
    [InlineData(GOLDFISH, 0.5, 1, 0)]
    [InlineData(GOLDFISH, 5, 1, 0)]
    [InlineData(SPECIAL_FISH, 0.5, 1, 0)]
    [InlineData(SPECIAL_FISH, 5, 0, 1)]
    [InlineData(SPECIAL_FISH, 7.2, 0, 1)]
    [InlineData(SPECIAL_FISH, 11, 0, 1)]
    public void A_skip_at_any_moment_answers_once_and_leaves_nothing_behind(int species, double moment, int bowlShown, int fishShown)
    {
        using var game = Start(Grown(species));

        var answers = Answers(done => Bowls.FishSend(Bowl.fishDataList[0], done));
        game.Run(moment);
        Bowls.FishSendSkip();
        // The second skip must do nothing. Running 11 seconds more gives any step left over from
        // the cinematic time to show itself as a second answer, a stray fish or a bubble.
        Bowls.FishSendSkip();
        game.Run(11);

        Assert.Equal([ResultCode.CINEMATIC_STARTED, ResultCode.DONE], answers);
        // A goldfish always leads back to bowl 1. A special fish skipped at 0.5 seconds does too,
        // but from 5 seconds on the view stays in the tank with the fish in it.
        Assert.Equal((bowlShown, fishShown), (Bowls.Current!.idx, Bowls.Owner.GetAllBelow<Fish>().Count));
        Assert.DoesNotContain(Bowls.Owner.Subtree(), left => left.Name == FishEffects.BUBBLE);
        Assert.True(Camera.Main!.CullingMask.Contains(Layers.Bubble));
    }

    [Fact]
    public void An_early_skip_takes_the_camera_back_out_of_the_bowl()
    {
        using var game = Start(Grown(GOLDFISH)).Run(5);
        var eye = Camera.Main!.Owner.Position;

        Bowls.FishSend(Bowl.fishDataList[0]);
        // Two seconds in, the camera has already moved towards the fish, and the skip has to
        // return it to where it started.
        game.Run(2).Tap(UI_MainScene.Names.SKIP).Run(5);

        Assert.InRange(Vector3.Distance(eye, Camera.Main.Owner.Position), 0, 0.5f);
    }

    [Fact]
    public void A_quick_send_leaves_special_fish_and_those_over_the_limit_and_survives_a_crash()
    {
        // One below the limit leaves room for just one of the two goldfish.
        using var game = Start(Grown(GOLDFISH, GOLDFISH, SPECIAL_FISH, COMET)
            + (player => Profiles.Own(player, Tables.Fish[GOLDFISH]!, Tables.Fish[GOLDFISH]!.CreationLimitCount - 1)));
        var limit = Tables.Fish[GOLDFISH]!.CreationLimitCount;

        AssertAnswer(ResultCode.CINEMATIC_STARTED, done => Bowls.QuickFishSend(Bowl.fishDataList, done));
        Crash(game);

        Assert.Equal([GOLDFISH, SPECIAL_FISH], Bowl.fishDataList.Select(fish => fish.idx));
        Assert.Equal((limit, limit + 1), (Player.fish.GetFishCount(GOLDFISH), Player.tank.FishTotalCount));
        // Two fish were sent, the goldfish and the comet. Their experience lifted the player past
        // level 1, which used up EXPRequired, so that amount is added back before comparing.
        Assert.Equal(2 * BowlRow.SendExpReward, Player.level.exp + Tables.Level[1]!.EXPRequired);
        AssertRefused(ResultCode.Send.CREATION_LIMIT, done => Bowls.FishSend(Bowl.fishDataList[0], done));
    }

    [Fact]
    public void A_quick_send_lands_all_its_fish_and_returns_to_the_bowl()
    {
        using var game = Start(Grown(GOLDFISH, GOLDFISH, COMET));

        var answers = Answers(done => Bowls.QuickFishSend(Bowl.fishDataList, done));
        game.Run(8.5);
        Assert.Equal((FishbowlHandler.OWN_TANK, 3), (Bowls.Current!.idx, LiveFish.Count));
        game.Run(1);

        Assert.Equal((1, ResultCode.DONE), (Bowls.Current.idx, answers[^1]));
    }
}
