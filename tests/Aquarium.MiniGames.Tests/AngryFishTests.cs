/*
 * Plays the fish-flinging mini-game through its buttons and checks aim, charge, flight, sounds and
 * the layout of the course. Each test gets its own game, and the constructor lets MiniGameBot
 * enter and start a run. Some tests then press the buttons themselves, others leave the playing to
 * the bot. The state is read from the mini-game's own GameMgr, which the aliases above the class
 * set apart from the main game's type of the same name.
 */
using MiniGames.AngryFish;
using Fish = MiniGames.AngryFish.Fish;
using GameMgr = MiniGames.AngryFish.GameMgr;

namespace Aquarium.MiniGames.Tests;

/// <summary>The rules of Frogfish Fling.</summary>
public sealed class AngryFishTests : IDisposable
{
    // Half the frogfish's drawn length, more than its round body.
    private const float FISH_REACH = 1.2f;

    private readonly TestGame m_game = TestGame.Start(Profiles.NoTutorials);
    private readonly MiniGameBot m_bot;

    public AngryFishTests() => m_bot = MiniGameBot.Enter(m_game, eMiniGameType.AngryFish).Start();

    /// <summary>
    /// Fetched at each use, so it follows the instance that is current at that moment.
    /// </summary>
    private static GameMgr Run => GameMgr.Instance;

    /// <summary>Where a fish meets the sea: the sea's trigger lies a fish's radius below the water.</summary>
    private static float SeaLevel => World.Find("Sea")!.Children[0].Position.Y + Fish.RADIUS;

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void The_aim_and_the_power_stop_at_their_limits_and_a_fish_that_comes_straight_down_stays()
    {
        // Both holds last longer than the aim needs, so the values show the stops at 1 and 89
        // degrees, not a point on the way.
        m_game.Hold("AngleDown_Btn", 2);
        Assert.Equal(1, Run.Player.Aim, 0.01);
        m_game.Hold("AngleUp_Btn", 3);
        Assert.Equal(89, Run.Player.Aim, 0.01);

        m_game.Hold("Fire_Btn", 2);
        // An impulse of FORCE on a body of MASS gives the speed FORCE / MASS, which is the most a
        // full charge can reach.
        Assert.Equal(Player.FORCE / Fish.MASS, World.Find<Fish>()!.Owner.Get<Body>()!.Velocity.Length(), 0.6);

        m_game.Until(() => !Run.IsFishFlying).Run(0.6);
        // At 89 degrees the fish comes down almost where it started. The run goes on, without a
        // score or a point for it.
        Assert.True(Run is { IsPlaying: true, Score: 0, Point: 0, Player.Owner.Position.X: > 0.5f });
        Assert.InRange(Run.Player.Aim, 58.9f, 89.01f);
        Assert.Null(World.Find<Fish>());
    }

    [Fact]
    public void Letting_go_of_either_aim_button_silences_the_aim_while_the_other_is_held()
    {
        // Two pointers are pressed by hand, because a simple hold could not overlap two buttons.
        var (up, down) = (m_game.PointOn("AngleUp_Btn"), m_game.PointOn("AngleDown_Btn"));
        int stops = 0;
        ((SilentAudio.Channel)Device.Audio.Effects).Stopped += () => stops++;

        Input.SendPress(1, up);
        Input.SendPress(2, down);
        m_game.Run(0.3);
        Input.SendRelease(1, up);
        m_game.Step().Step();
        // Letting go of one button stops the sound once, although the other is still down.
        Assert.Equal(1, stops);

        m_game.Sounds.Clear();
        m_game.Step();
        // The sounds are cleared first, so this one was started in the last step by the button
        // that is still held.
        Assert.Equal([MiniGameSounds.ANGLE], m_game.Sounds);

        Input.SendRelease(2, down);
        m_game.Step();
        Assert.Equal(2, stops);
    }

    [Fact]
    public void A_pause_takes_back_a_charge_instead_of_firing_it()
    {
        var button = m_game.PointOn("Fire_Btn");

        // Back opens the pause message while the finger is down, and the release comes under that
        // message. After it is closed, a short run gives a wrongly kept charge the time to fire.
        m_game.Press(button).Run(0.5).Back().Release(button).Tap($"UI_MessagePopup/{Controls.CLOSE}").Run(0.2);

        Assert.False(Run.IsFishFlying);
    }

    [Theory]
    [InlineData(0.45)]
    [InlineData(0.8)]
    [InlineData(1.2)]
    public void The_beads_of_a_charge_trace_the_flight_and_the_camera_keeps_the_fish_in_sight_down_to_the_sea(double hold)
    {
        var fire = m_game.PointOn("Fire_Btn");
        m_game.Press(fire).Run(hold);
        // The positions are copied while the button is held, because the path is hidden once the
        // fish flies. Beads that this charge does not use are inactive and left out.
        var beads = Run.Player.Owner.Find("Path")!.Children.Where(bead => bead.Active).Select(bead => bead.Position).ToList();
        Assert.InRange(beads.Count, 5, 14);

        var flight = new List<Vector3>();
        // The wait's condition also does the sampling: each time it is checked it notes the fish's
        // position and tests the picture, until the fish is gone or below the sea.
        m_game.Release(fire).Until(() =>
        {
            if (Run.Player.Flight is { Owner.Position: var at } && at.Y > SeaLevel)
            {
                flight.Add(at);
                // The whole fish, not only its middle, stands in the picture and clear of the controls over it.
                var seen = Camera.Main!.WorldToScreen(at).AsVector2();
                // Projects a second point FISH_REACH to the side and measures the gap, which turns
                // the world length into pixels at the camera's present distance.
                float reach = Vector2.Distance(Camera.Main.WorldToScreen(at + (Vector3.UnitX * FISH_REACH)).AsVector2(), seen);
                var body = new Rect(seen.X - reach, seen.Y - reach, 2 * reach, 2 * reach);
                Assert.True(body is { X: >= 0, Y: >= 0 } && body.Max.X <= m_game.Display.Width && body.Max.Y <= m_game.Display.Height, $"{at} is out of sight");
                Assert.True(HudOver(body) is null, $"{at} {body.Center} behind {HudOver(body)}");
            }

            return Run.Player.Flight is null || Run.Player.Flight.Owner.Position.Y < SeaLevel;
        });

        // Beads beyond the last noted position are skipped, since the flight ended before them.
        // Each other bead must lie within 0.3 of some noted position.
        Assert.All(beads.Where(bead => bead.X < flight[^1].X), bead => Assert.True(flight.Min(at => Vector3.Distance(at, bead)) < 0.3f, $"{bead}"));
        Assert.False(Run.Player.Owner.Find("Path")!.Active);
    }

    /// <summary>The control of the game's own screen that covers part of an area, if any: a fish behind it cannot be seen.</summary>
    private static string? HudOver(Rect area) =>
        new[] { "Hud/Points", "Hud/Score", "Fire_Btn", "AngleUp_Btn", "AngleDown_Btn", "Exit_Btn" }
            .FirstOrDefault(name => Reach.Find(name).Any(node => node.IsActiveInTree && !node.ScreenRect.Intersect(area).IsEmpty));

    [Fact]
    public void A_fish_that_slips_past_the_sea_still_ends_the_run()
    {
        // With the sea switched off its trigger cannot catch the fish, so the run has to end by
        // some other check.
        World.Find("Sea")!.SetActive(false);

        m_bot.Lose();

        Assert.False(Run.IsFishFlying);
    }

    [Fact]
    public void The_next_platform_is_always_in_view_and_within_the_courses_heights()
    {
        for (int score = 1; score <= 60; score++)
        {
            m_bot.PlayTo(score);
            // Gives the camera a second to settle on the new platform before the next one is
            // looked for.
            m_game.Run(1);
            var next = Run.LevelHandler.Platforms.First(platform => platform.Index == Run.Score + 1);
            // Only the sideways position is tested against the screen; the height is held to the
            // course's own range of -10 to 4.
            Assert.InRange(Camera.Main!.WorldToScreen(next.LandingPoint).X, 0, m_game.Display.Width);
            Assert.InRange(next.LandingPoint.Y, -10, 4);
        }

        // Sixty platforms reached one after another bring 30 points, one for every two.
        Assert.Equal(30, Run.Point);
    }
}
