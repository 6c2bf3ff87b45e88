/*
 * Drives the tutorial queue with stub tutorials that take the back key and end on a single
 * TapContinue event, so that turn-taking, interruption and dropping can be checked apart from real
 * tutorial content. StartWithOneTapTutorials has to run first, because it installs fresh progress
 * and registers the stubs. Request then asks for tutorials and Finish ends the one that plays, and
 * both run the game for 0.1 seconds so that the result can be read from Playing.
 */
namespace Aquarium.Game.Tests;

public sealed class TutorialManagerTests : TutorialTest
{
    private static TutorialManager Tutorials => TutorialManager.Instance;

    [Fact]
    public void Requests_wait_their_turn_and_one_is_replayed_for_each_set_up_of_the_main_scene()
    {
        using var game = StartWithOneTapTutorials();

        Request(game, eTutorialType.TankManagement, eTutorialType.FirstAdultFish, eTutorialType.EvolutionBubble, eTutorialType.EvolutionBubble);
        Assert.Equal(eTutorialType.TankManagement, Playing);
        Finish(game);
        Assert.Null(Playing);

        // Nothing starts by itself after the first tutorial; one CheckWaitingList call starts one
        // waiting tutorial. EvolutionBubble plays before FirstAdultFish although it was requested
        // after it, and its double request yields one showing, so the third call finds nothing.
        foreach (var expected in new eTutorialType?[] { eTutorialType.EvolutionBubble, eTutorialType.FirstAdultFish, null })
        {
            Tutorials.CheckWaitingList();
            game.Run(0.1);
            Assert.Equal(expected, Playing);
            Finish(game);
        }
    }

    [Fact]
    public void An_interrupted_tutorial_never_plays_again_and_its_hold_on_the_back_key_ends_with_the_scene()
    {
        using var game = StartWithOneTapTutorials();
        Request(game, eTutorialType.GameStart);
        Assert.False(new UI_OptionSceneParam().IsUseEscapeKey);

        AppMgr.Instance.Restart();
        game.Step().UntilPlayable();

        Assert.Null(Playing);
        // Finish was not called, so this flag shows that a tutorial counts as seen even when the
        // restart cuts it short.
        Assert.True(Player.tutorial.gameStart);
        Assert.False(TutorialBase.EscapeKeyBlocked);
    }

    [Fact]
    public void A_tutorial_whose_screen_is_gone_is_dropped_and_can_play_later()
    {
        using var game = StartWithOneTapTutorials();
        Request(game, eTutorialType.UnlockMyTank);
        var options = UIMgr.Instance.Create<UI_OptionScene>(new UI_OptionSceneParam());
        Request(game, eTutorialType.OptionDataSave, eTutorialType.EvolutionBubble);
        Finish(game);
        Assert.False(TutorialBase.EscapeKeyBlocked);

        // The screen goes before the queue is checked, so the waiting requests are discarded
        // without setting their flags, which is what lets OptionDataSave play below.
        UIMgr.Instance.Remove(options);
        Tutorials.CheckWaitingList();
        game.Run(0.1);
        Assert.Null(Playing);
        Assert.False(Player.tutorial.optionDataSave || Player.tutorial.evolutionBubble);

        UIMgr.Instance.Create<UI_OptionScene>(new UI_OptionSceneParam());
        Request(game, eTutorialType.OptionDataSave);
        Assert.Equal(eTutorialType.OptionDataSave, Playing);
    }

    private static TestGame StartWithOneTapTutorials()
    {
        var game = Start();
        Player.tutorial = new UserTutorialData();
        foreach (var type in Enum.GetValues<eTutorialType>())
        {
            Tutorials.Register(type, new OneTapTutorial());
        }

        return game;
    }

    private static void Request(TestGame game, params eTutorialType[] types)
    {
        Array.ForEach(types, type => Tutorials.Play(type));
        game.Run(0.1);
    }

    private static void Finish(TestGame game)
    {
        Tutorials.TriggerEvent(eTutorialEventType.TapContinue);
        game.Run(0.1);
    }

    private sealed class OneTapTutorial : TutorialBase
    {
        public override void Play() => Execute(1);

        protected override void Execute(int step)
        {
            // The stub does not clear this itself, so a later false value shows that completion or
            // the scene change released the key.
            EscapeKeyBlocked = true;
            Tutorials.RegisterEvent(eTutorialEventType.TapContinue, Complete);
        }
    }
}
