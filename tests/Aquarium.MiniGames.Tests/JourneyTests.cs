/*
 * Walks through the launcher, the lobby, runs, results, leaderboard and the way home, mostly by
 * taps on named controls, and reads the texts that the player would see. The bot's Enter goes into
 * a game's lobby, while In takes up a lobby that the test has reached by itself, as after a
 * result. Rivals, coins and free plays are set up beforehand, since the lobby shows them. Boards
 * load in the background, so tests wait for the loading sign to go before they read a rank.
 * GameMgr here is the aquarium's manager, which must not exist during a mini-game.
 */
using static Aquarium.Game.Config.eMiniGameType;

namespace Aquarium.MiniGames.Tests;

/// <summary>The ways through a mini-game's screens, played by taps against the real service.</summary>
public sealed class JourneyTests
{
    /// <summary>A Monday, a minute before the games close.</summary>
    private static readonly DateTimeOffset BEFORE_RESET = new(2027, 3, 8, 16, 49, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(FishUp)]
    [InlineData(FlappyFish)]
    [InlineData(AngryFish)]
    public void From_the_launcher_through_a_free_and_a_paid_run_and_home_again(eMiniGameType type)
    {
        // The nickname is set so that the board's first row can be told to be this player's.
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Nickname = "Juniper" });
        var record = game.RecordOf(type);
        (record.freeCount, record.rewardPoint, game.Profile.currency.coin) = (1, 0, 1000);
        // Saved before the launcher is opened, so that stored and live figures agree.
        DataMgr.Instance.Save();
        game.Turn().Tap(UI_MainScene.Names.MINI_GAME).Tap($"{type}/Play_Btn");

        var bot = MiniGameBot.In(game, type);
        Assert.False(game.Display.IsLandscape);
        Assert.Equal("FREE x1", game.TextOf($"{UI_MiniGameSceneBase.Names.START}/Free"));
        Assert.False(game.Shows("Shop_Btn"));
        bot.Start().PlayTo(4).Lose();
        (int score, int points) = (bot.Run.Score, bot.Run.Point);
        Assert.Equal($"{score}", game.Run(2.1).TextOf("Popup/Score"));
        Assert.Equal(1000, game.Profile.currency.coin);
        game.Tap(Controls.OK);

        Assert.False(UIMgr.Instance.IsFade);
        // The result leads back to a newly opened lobby, so a new bot is taken for it.
        bot = MiniGameBot.In(game, type);
        game.Until(() => !game.Shows("Loading"));
        Assert.Equal(("Juniper", $"{score}"), (game.TextOf("Rank 1/Nickname"), game.TextOf("Rank 1/Score")));
        // The free play is gone, so the button shows a price of 1000, exactly the coins held. The
        // first run's points are still on the record because they were too few for a draw.
        Assert.Equal(("1000", points), (game.TextOf($"{UI_MiniGameSceneBase.Names.START}/Cost"), game.RecordOf(type).rewardPoint));

        // Points left over from earlier runs are drawn, and shown, even when this run adds none.
        game.RecordOf(type).rewardPoint = (2 * bot.Run.GachaHandler.Cost) + 1;
        bot.Start();
        // Checked before the run is lost, since the prizes drawn afterwards may be coins.
        Assert.Equal(0, game.Profile.currency.coin);
        bot.Lose();
        // The record held two draws and 1 point. The two draws are paid for, and the 1 is left
        // along with whatever this run added.
        int left = 1 + bot.Run.Point;
        Assert.Equal($"{score}", game.TextOf("Best"));
        game.Back().WaitFor<UI_MiniGameRewardPopupBase>();
        // Two draws give two prizes, so the first OK leads to the second prize and only the next
        // one closes the popup.
        Assert.True(game.Tap(Controls.OK).IsOpen<UI_MiniGameRewardPopupBase>());
        game.Tap(Controls.OK);

        MiniGameBot.In(game, type);
        // Taken after the prizes and compared again in the launcher, so the way home may neither
        // lose a prize nor grant it twice.
        string holdings = Holdings(game);
        Assert.Null(GameMgr.Existing);
        game.Tap("Exit_Btn").WaitFor<UI_MiniGameSelectScene>();
        Assert.Equal((0, left, holdings), (game.RecordOf(type).freeCount, game.RecordOf(type).rewardPoint, Holdings(game)));
        Assert.True(game.Display.IsLandscape);
        // Gravity and the longest time step are shared by the whole program, and a mini-game's
        // values would carry over into the aquarium.
        Assert.Equal((Gravity.EARTH, Clock.DEFAULT_MAX_STEP), (Gravity.Current, Clock.MaxStep));
    }

    [Fact]
    public void A_visit_to_a_ranked_player_comes_back_to_the_same_place_in_the_list()
    {
        using var game = TestGame.Start(Profiles.Mid);
        for (int rank = 1; rank <= 14; rank++)
        {
            // Scores run from 99 down to 86, so the order is fixed. Cells count from zero, which
            // puts Rival 14 in cell 13.
            game.AddRival($"Rival {rank}", FlappyFish, 100 - rank);
        }

        MiniGameBot.Enter(game, FlappyFish);
        game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).ScrollTo("Cell 13/Visit_Btn", "Scroller").Run(1);
        float scrolled = game.WaitFor<UI_MiniGameLeaderboardPopupBase>().ScrollPositionFactor;
        game.Tap("Cell 13/Visit_Btn").Tap("UI_FriendInfoPopup/Visit_Btn").WaitFor<UI_FriendScene>();
        game.PointOn($"VisitMode/{Controls.BACK}");
        Assert.Contains(game.VisibleTexts, text => text.Contains("Rival 14"));
        var board = game.Tap($"VisitMode/{Controls.BACK}").WaitFor<UI_MiniGameLeaderboardPopupBase>();

        // A place at either end could match by chance after a reset, so the list has to stand
        // somewhere in between for the next check to mean anything.
        Assert.InRange(scrolled, 0.05f, 0.95f);
        Assert.Equal(scrolled, board.ScrollPositionFactor, 3);
        Assert.True(game.Step().Shows("Cell 13/Visit_Btn"));
        Assert.False(game.Shows("Cell 14/Visit_Btn"));
        // The remembered place is used up by the return, so a later opening of the board does not
        // jump to it.
        Assert.Null(TempCache.MiniGameVisitData);
    }

    [Fact]
    public void A_double_click_on_a_button_that_opens_an_inner_panel_leaves_the_panel_open()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, FishUp);

        Assert.True(DoubleClick(game, "Tips_Btn").Shows("Tip"));
        game.Back().Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Run(1);
        Assert.True(DoubleClick(game, Controls.REWARD).Shows("RewardPopup"));

        static TestGame DoubleClick(TestGame game, string path)
        {
            // The point is found once and tapped twice, so the second tap lands on whatever has
            // opened there, as a real double click would.
            var point = game.PointOn(path);
            return game.TapAt(point).TapAt(point).Run(1);
        }
    }

    [Fact]
    public void The_back_key_closes_an_inner_panel_before_its_screen()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, FishUp);

        Assert.False(game.Tap("Tips_Btn").Back().Shows("Tip"));
        // The list still shows after one step back, so only the reward panel has closed; the next
        // two steps close the board and then leave the lobby.
        Assert.True(game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Tap(Controls.REWARD).Back().Shows("Scroller"));
        Assert.False(game.Back().IsOpen<UI_MiniGameLeaderboardPopupBase>());
        game.Back().WaitFor<UI_MiniGameSelectScene>();
    }

    [Fact]
    public void The_play_button_takes_the_first_tap_while_the_cover_still_lifts_from_the_lobby()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        // The scene is loaded directly so that the test can act while the cover is still lifting.
        World.LoadScene(FishUp.ScenePath());
        game.Step().Until(() => TestGame.CoverOpacity is > 0 and < 0.5f, "the lobby shows through the cover");

        game.TapAt(Reach.Find(UI_MiniGameSceneBase.Names.START).Single().ScreenRect.Center);

        // The free play taken from the count proves that the tap started a run.
        Assert.Equal(2, game.RecordOf(FishUp).freeCount);
    }

    [Fact]
    public void The_back_key_waits_out_the_way_home_and_then_answers_the_launcher_once()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, FishUp);

        // Pressed in every frame of the cover, the load and the start-up, it neither closes the launcher that the
        // way home reopens nor asks to quit the game.
        game.Tap("Exit_Btn").Until(() => IsHome() || PressBack(), "the launcher is uncovered");
        // The result of pressing back is false, so the wait above goes on until the launcher
        // shows, and no press is sent once it does. A press kept for later would open the quit
        // message within this second.
        Assert.False(game.Run(1).IsOpen<UI_MessagePopup>());
        Assert.True(game.IsOpen<UI_MiniGameSelectScene>());

        game.Back().WaitFor<UI_MainScene>();
        Assert.False(game.IsOpen<UI_MiniGameSelectScene>());

        // The manager can be absent while scenes change; the pattern is then simply false.
        static bool IsHome() => UIMgr.Existing is { IsFade: false, CurrentScene: UI_MiniGameSelectScene };

        static bool PressBack()
        {
            Input.SendBack();
            return false;
        }
    }

    [Fact]
    public void One_games_ranking_never_shows_in_another_and_names_are_drawn_as_they_stand()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        game.AddRival("Rival", FishUp, 77);
        MiniGameBot.Enter(game, FishUp);
        Assert.Equal("77", game.TextOf("Rank 1/Score"));
        game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Step();
        // A literal label draws markup in a nickname as plain characters instead of obeying it.
        Assert.All(Reach.Find("Nickname").OfType<UILabel>(), name => Assert.True(name.Style.IsLiteral));

        World.LoadScene(AngryFish.ScenePath());
        // A single frame is too short for the new board to arrive, so the rows must already be
        // blank rather than still show the 77 of the other game.
        game.Step();

        Assert.True(game.Shows("Loading"));
        Assert.Equal(("-", ""), (game.TextOf("Rank 1/Nickname"), game.TextOf("Rank 1/Score")));
    }

    [Fact]
    public void A_week_without_scores_reads_as_empty_and_a_place_that_nobody_holds_shows_no_score()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, FlappyFish);
        game.Until(() => !game.Shows("Loading"));
        Assert.True(game.Shows("NoScores") && !game.Shows("Rank 1"));
        game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Step();
        Assert.True(game.Shows("Empty") && !game.Shows("Cell 0"));
        Assert.Contains(Localization.Get(Texts.MinigameLeaderboardNoScores), game.VisibleTexts);

        // The lobby is left and entered again so that it asks for the board anew and finds the
        // rival.
        game.Back().Tap("Exit_Btn").WaitFor<UI_MiniGameSelectScene>();
        game.AddRival("Rival", FlappyFish, 9);
        MiniGameBot.Enter(game, FlappyFish);
        game.Until(() => !game.Shows("Loading"));
        // One score fills the first place only: the second shows a dash for the name and nothing
        // for the score, not a zero.
        Assert.Equal(("9", "-", ""), (game.TextOf("Rank 1/Score"), game.TextOf("Rank 2/Nickname"), game.TextOf("Rank 2/Score")));
        game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Step();
        Assert.Equal(("9", ""), (game.TextOf("Cell 0/Score"), game.TextOf("Cell 1/Score")));
        Assert.False(game.Shows("Empty"));
    }

    [Fact]
    public void A_run_that_scores_nothing_leaves_the_player_off_the_board_and_a_scoring_one_ranks_them()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var bot = MiniGameBot.Enter(game, FishUp);
        // Lost at once, before the fish can score.
        bot.Start().Lose();
        Assert.Equal(0, bot.Run.Score);
        OpenBoardAfter(game);

        Assert.True(game.Shows("Empty") && game.Shows("MyRank/NoScore"));
        Assert.False(game.Shows("MyRank/Rank") || game.Shows("MyRank/Score"));

        game.Back();
        bot = MiniGameBot.In(game, FishUp).Start().PlayTo(2);
        bot.Lose();
        int score = bot.Run.Score;
        OpenBoardAfter(game);

        Assert.Equal(("1", $"{score}"), (game.TextOf("MyRank/Rank"), game.TextOf("MyRank/Score")));
        Assert.False(game.Shows("MyRank/NoScore"));

        // Goes from the result to the lobby, waits for the new ranking and only then opens the
        // leaderboard, so the rows do not show an older state.
        static void OpenBoardAfter(TestGame game)
        {
            game.Tap(Controls.OK);
            MiniGameBot.In(game, FishUp);
            game.Until(() => !game.Shows("Loading"));
            game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Step();
        }
    }

    [Fact]
    public void A_board_that_never_arrives_leaves_the_own_row_unranked_without_saying_it_has_no_score()
    {
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Network = () => new BoardOutage() });
        MiniGameBot.Enter(game, FishUp);
        // The loading sign must go away even though the request failed; otherwise this wait would
        // not end well.
        game.Until(() => !game.Shows("Loading"));
        game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Step();

        Assert.True(game.Shows("Empty"));
        // A question mark says that the rank is unknown, which differs from the message for a
        // player known to have no score.
        Assert.Equal("?", game.TextOf("MyRank/Rank"));
        Assert.False(game.Shows("MyRank/NoScore") || game.Shows("MyRank/Score"));
    }

    [Theory]
    [InlineData(UI_MiniGameSceneBase.Names.START, Controls.OK)]
    [InlineData("Ad_Btn", Controls.CLOSE)]
    [InlineData(UI_MiniGameSceneBase.Names.LEADERBOARD, Controls.OK)]
    public void During_the_weekly_reset_the_lobby_only_leads_home(string control, string answer)
    {
        using var game = TestGame.Start(Profiles.Mid, new TestOptions { StartTime = BEFORE_RESET });
        // Without free plays the start button asks for coins and the advertisement is on offer, so
        // the three controls can be tried and a wrong charge would show.
        UseUpFreePlays(game);
        MiniGameBot.Enter(game, AngryFish);
        int coins = game.Profile.currency.coin;

        // Two minutes take the clock from 16:49 to 16:51, past the closing time, while the lobby
        // is already open. Whichever control is tapped, the message's answer leads to the main
        // scene.
        game.Pause(TimeSpan.FromMinutes(2)).Tap(control).Tap($"UI_MessagePopup/{answer}").WaitFor<UI_MainScene>();

        Assert.Equal((coins, 0), (game.Profile.currency.coin, game.RecordOf(AngryFish).freeCount));
        // The launcher stays shut as well while the reset lasts.
        Assert.False(game.UntilPlayable().Tap(UI_MainScene.Names.MINI_GAME).IsOpen<UI_MiniGameSelectScene>());
    }

    [Fact]
    public void A_player_who_cannot_pay_can_watch_an_advertisement_for_three_more_plays()
    {
        // One coin short of the price of 1000.
        using var game = TestGame.Start(Profiles.NoTutorials + (player => player.currency.coin = 999));
        UseUpFreePlays(game);
        var run = MiniGameBot.Enter(game, AngryFish).Run;
        int? answer = null;
        // Called directly to catch the result code; a refused start must neither begin the run nor
        // take coins.
        run.GameStart(code => answer = code);
        Assert.Equal((MiniGameCode.NOT_STARTED, false, 999), (answer, run.IsPlaying, game.Profile.currency.coin));

        game.Tap("Ad_Btn").Until(() => game.Shows($"{UI_MiniGameSceneBase.Names.START}/Free"));

        Assert.Equal("FREE x3", game.TextOf($"{UI_MiniGameSceneBase.Names.START}/Free"));
        Assert.False(game.Shows("Ad_Btn"));
        // Killing and launching again shows that the three plays were saved and not just held in
        // memory.
        Assert.Equal(3, game.Kill().Launch().UntilPlayable().RecordOf(AngryFish).freeCount);
    }

    private static void UseUpFreePlays(TestGame game)
    {
        game.RecordOf(AngryFish).freeCount = 0;
        DataMgr.Instance.Save();
    }

    /// <summary>
    /// Puts coins, level, fish and decorations into one text, so that two moments can be compared
    /// with a single equality.
    /// </summary>
    private static string Holdings(TestGame game)
    {
        // The marks on decorations newly on sale are no holding: a level won in the run puts them up on the way home.
        var sections = DataMgr.Instance.ToJson();
        // Only the inner list of the section is taken, which leaves the marks out. A missing entry
        // would throw here rather than compare as equal.
        var decorations = System.Text.Json.Nodes.JsonNode.Parse(sections["deco"])!["deco"]!.ToJsonString();
        return $"{game.Profile.currency.coin} {sections["level"]} {sections["fish"]} {decorations}";
    }

    /// <summary>
    /// Fails the requests for boards as a broken connection would and passes the others on, so the
    /// rest of the game still reaches the service.
    /// </summary>
    private sealed class BoardOutage : HttpClientHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri!.AbsolutePath.StartsWith("/v1/boards", StringComparison.Ordinal)
                ? throw new HttpRequestException("down")
                : base.SendAsync(request, cancellationToken);
    }
}
