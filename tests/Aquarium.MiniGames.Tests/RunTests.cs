/*
 * Plays the mini-games through a TestGame and checks what must hold around a run: pausing, giving
 * up, restarting, allocation, and the booking of plays and points. A test starts its own game from
 * a profile without tutorials, enters a lobby with MiniGameBot and then moves time on by hand.
 * Course objects are read from the static World and some presses go straight into the static
 * Input, so the order of sends and steps decides which frame sees what. The theories take every
 * eMiniGameType, the facts a single game.
 */
using static Aquarium.Game.Config.eMiniGameType;

namespace Aquarium.MiniGames.Tests;

/// <summary>What holds for a run of any of the three games.</summary>
public sealed class RunTests
{
    public static TheoryData<eMiniGameType> Games => [.. Enum.GetValues<eMiniGameType>()];

    [Theory]
    [MemberData(nameof(Games))]
    public void Input_does_nothing_while_the_exit_is_asked_and_giving_up_keeps_the_play_spent(eMiniGameType type)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var bot = MiniGameBot.Enter(game, type).Start().PlayTo(2);
        game.Back().Step();
        string before = PosesOfTheCourse();
        game.Sounds.Clear();

        // The drag starts at the middle of the screen, and time passes after it, so equal poses
        // also show that the course stands still while the question is open.
        var middle = UIScreen.PixelSize / 2;
        game.Drag(middle, middle + new Vector2(120, 0)).Run(1);
        Assert.Equal(before, PosesOfTheCourse());
        Assert.Empty(game.Sounds);

        // Closing the question must resume the same run. Only the second one is answered with OK,
        // which gives the run up.
        game.Tap($"UI_MessagePopup/{Controls.CLOSE}");
        Assert.True(bot.Run is { IsPlaying: true, Pause: false });
        game.Back().Tap($"UI_MessagePopup/{Controls.OK}");

        Assert.True(MiniGameBot.In(game, type).Run is { IsPlaying: false, Pause: false, Score: 0 });
        // One of the day's 3 free plays went at the start, so 2 are left, and a run given up earns
        // no points.
        Assert.Equal((2, 0), (game.RecordOf(type).freeCount, game.RecordOf(type).rewardPoint));
        Assert.True(game.Shows("NoScores"));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_run_creates_no_course_objects_and_restarts_leave_nothing_behind(eMiniGameType type)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var bot = MiniGameBot.Enter(game, type).Start();
        // Taken after the start, so the course has to manage with the objects it has: one created
        // or destroyed during play breaks the equality below.
        var built = AllObjects().ToHashSet();
        // The last argument is a tolerance: any score from 28 to 32 passes.
        Assert.Equal(30, bot.PlayTo(30).Run.Score, 2.0);
        game.Run(0.1);
        Assert.True(built.SetEquals(AllObjects()));

        var scenes = new List<WeakReference>();
        var counts = new HashSet<int>();
        for (int restart = 0; restart < 20; restart++)
        {
            scenes.Add(Restart(game));
            counts.Add(World.Roots.Count());
        }

        // Only weak references are held, so a manager still alive after the collection is kept by
        // something else.
        GC.Collect();
        Assert.Single(counts);
        // Checks 18 of the 20: the first manager belongs to the run that bot may still hold, and
        // the last was replaced only just before.
        Assert.DoesNotContain(scenes[1..^1], scene => scene.IsAlive);
    }

    [Fact]
    public void A_press_made_while_the_next_lobby_loads_spends_no_play()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var bot = MiniGameBot.Enter(game, FishUp);
        // The point is looked up while a lobby is on screen, because the press below comes before
        // the next lobby can be asked for it.
        var play = game.PointOn(UI_MiniGameSceneBase.Names.START);
        bot.Start().Lose().OnCloseBtnClick(null);
        int free = game.RecordOf(FishUp).freeCount;

        // The next lobby is made at the end of this frame, and the frame after it is long, as a scene load is.
        game.Step();
        Input.SendPress(Input.MOUSE, play);
        Input.SendRelease(Input.MOUSE, play);
        game.LongFrame(1).Run(1);
        Assert.Equal(free, game.RecordOf(FishUp).freeCount);

        // The same point does start a run once the lobby is there, which proves that the earlier
        // press was aimed at the button.
        game.TapAt(play).Run(0.1);
        Assert.Equal(free - 1, game.RecordOf(FishUp).freeCount);
    }

    [Fact]
    public void A_run_that_ends_in_the_frame_in_which_the_exit_is_asked_does_not_stay_paused()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, FishUp).Start();

        // Far below the course the run ends by itself in the next frame, the one that also handles
        // the back key.
        World.Find("Player")!.Position = Vector3.UnitY * -10;
        game.Back().Tap($"UI_MiniGameResultPopup/{Controls.OK}");

        game.Tap("Exit_Btn").WaitFor<UI_MiniGameSelectScene>();
    }

    [Fact]
    public void The_back_key_in_the_frame_in_which_a_run_is_given_up_does_not_freeze_the_next_lobby()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, FishUp).Start();
        var ok = game.Back().PointOn($"UI_MessagePopup/{Controls.OK}");

        game.Press(ok);
        Input.SendRelease(Input.MOUSE, ok);
        game.Back();

        Assert.True(MiniGameBot.In(game, FishUp).Run is { IsPlaying: false, Pause: false });
    }

    [Fact]
    public void A_start_that_comes_after_the_exit_costs_nothing()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var run = MiniGameBot.Enter(game, FishUp).Run;

        game.Back();
        // Called directly, as the start button would do it, after the back key has begun to leave
        // the lobby.
        run.GameStart(null);
        game.WaitFor<UI_MiniGameSelectScene>();

        Assert.Equal(MiniGameData.DAILY_FREE_PLAYS, game.RecordOf(FishUp).freeCount);
    }

    [Fact]
    public void A_score_is_ranked_even_when_the_player_leaves_before_the_result()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var run = MiniGameBot.Enter(game, FlappyFish).Start().PlayTo(3).Run;

        // Back is pressed as soon as the run is over, before the result is confirmed, so the
        // ranking cannot depend on that popup.
        game.Until(() => !run.IsPlaying).Back().WaitFor<UI_MiniGameSelectScene>();
        MiniGameBot.Enter(game, FlappyFish);

        Assert.Equal("3", game.TextOf("Rank 1/Score"));
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void A_steady_frame_of_a_run_allocates_nothing(eMiniGameType type)
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        MiniGameBot.Enter(game, type).Start().PlayTo(1);

        long[] frames = [.. Enumerable.Range(0, 11).Select(_ =>
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order()];

        // The median of 11 sorted frames is at index 5. Zero there means at least six frames
        // allocated nothing, while up to five may.
        Assert.Equal(0, frames[frames.Length / 2]);
    }

    [Fact]
    public void Points_are_saved_the_moment_a_run_ends_and_a_new_day_renews_the_free_plays()
    {
        using var game = TestGame.Start(Profiles.NoTutorials);
        var bot = MiniGameBot.Enter(game, AngryFish).Start().PlayTo(4);
        game.Pause(TimeSpan.FromDays(1));

        global::MiniGames.AngryFish.GameMgr.Instance.GameOver();
        // Only one step lies between the end and the kill, so the points must already be saved.
        // The free plays are back at 3 instead of 2 because a day has passed.
        game.Step().Kill().Launch().UntilPlayable();

        Assert.Equal((2, 2, 3), (bot.Run.Point, game.RecordOf(AngryFish).rewardPoint, game.RecordOf(AngryFish).freeCount));
    }

    private static IEnumerable<SceneObject> AllObjects() => World.Roots.SelectMany(root => root.Subtree());

    private static string PosesOfTheCourse() => string.Join(' ', World.Roots.Where(root => root.Name is "Player" or "Tower" or "Fish")
        .Select(root => $"{root.Position} {root.Rotation} {root.Get<Body>()?.Velocity}"));

    /// <returns>The run manager of the scene that was thrown away.</returns>
    private static WeakReference Restart(TestGame game)
    {
        // The strong reference stays inside this method. As a local in the caller's loop it could
        // keep a manager alive through the collection.
        var run = World.Find("GameMgr")!.Components.OfType<IGameMgr>().Single();
        run.Restart();
        game.Run(0.2);
        return new WeakReference(run);
    }
}
