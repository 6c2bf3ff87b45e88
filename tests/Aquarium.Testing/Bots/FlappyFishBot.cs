using MiniGames.FlappyFish;
using GameMgr = MiniGames.FlappyFish.GameMgr;

namespace Aquarium.Testing;

/// <summary>Taps whenever the fish is about to sink below the next gap.</summary>
internal sealed class FlappyFishBot(TestGame game) : MiniGameBot(game, GameMgr.Instance)
{
    /// <summary>No faster than a finger can keep up without strain.</summary>
    private const double SHORTEST_TAP_INTERVAL = 0.26;
    private const float CLEARANCE = 0.15f;
    private const float DIVE_SPEED = 18;

    private double m_lastTap;

    protected override void Act()
    {
        var player = GameMgr.Instance.Player;
        var fish = player.Owner.Position;
        var pair = GameMgr.Instance.LevelHandler.Platforms
            .First(it => it.Owner.Position.X + (Platform.ROCK_WIDTH / 2) + Player.RADIUS > fish.X);

        // A tap that waits for one more frame acts two frames from now.
        float soon = 2 * Clock.Delta;
        float heightSoon = fish.Y + (player.Velocity.Y * soon) - (MiniGames.FlappyFish.GameEnvironment.GRAVITY * soon * soon / 2);
        float lowest = pair.Owner.Position.Y - pair.HalfGap + Player.RADIUS + CLEARANCE;

        // Like a person, it keeps to the middle while it cannot see the gap.
        if (Camera.Main!.WorldToScreen(pair.Owner.Position).X > Game.Display.Width)
        {
            lowest = 0;
        }

        // Out of a dive, a tap at the usual height would come too early and carry the fish into the upper rock.
        if (player.Velocity.Y < -DIVE_SPEED && pair.Owner.Position.X - fish.X > Platform.ROCK_WIDTH)
        {
            lowest += player.Velocity.Y * Clock.Delta / 2;
        }

        if (player.IsPlayerControl && heightSoon < lowest && Clock.Now - m_lastTap >= SHORTEST_TAP_INTERVAL)
        {
            m_lastTap = Clock.Now;
            Game.TapAt(UIScreen.PixelSize / 2);
        }
        else
        {
            Game.Step();
        }
    }

    protected override void Blunder() => Game.Step();
}
