using MiniGames.FishUp;
using GameMgr = MiniGames.FishUp.GameMgr;

namespace Aquarium.Testing;

/// <summary>Drags the highest lily pad that the fish can reach under it.</summary>
internal sealed class FishUpBot(TestGame game) : MiniGameBot(game, GameMgr.Instance)
{
    private const float WIDTHS_PER_SECOND = 1.6f;
    private const float CLOSE_ENOUGH = 3;
    private const float FRESH_BOUNCE_SPEED = 12;

    protected override void Act()
    {
        // Only a fresh bounce leaves the time for a whole turn.
        if (GameMgr.Instance.Player.Velocity.Y > FRESH_BOUNCE_SPEED)
        {
            TurnTo(HighestInReach().Owner.Angles.Y);
        }
        else
        {
            Game.Step();
        }
    }

    protected override void Blunder()
    {
        // The direction farthest from the pads that could still catch the fish.
        float height = GameMgr.Instance.Player.Owner.Position.Y;
        var near = GameMgr.Instance.LevelHandler.Platforms.Where(pad => MathF.Abs(pad.Owner.Position.Y - height + 1) < 6).ToList();
        TurnTo(Enumerable.Range(0, 72).Select(step => step * 5f)
            .MaxBy(yaw => near.Select(pad => MathF.Abs(Maths.AngleBetween(yaw, pad.Owner.Angles.Y))).DefaultIfEmpty().Min()));
    }

    private static Platform HighestInReach()
    {
        var player = GameMgr.Instance.Player;
        float rise = player.Velocity.Y;
        float peak = player.Owner.Position.Y + (rise * rise / (2 * MiniGames.FishUp.GameEnvironment.GRAVITY));
        return GameMgr.Instance.LevelHandler.Platforms.Last(pad => pad.Owner.Position.Y < peak);
    }

    /// <summary>Brings a direction of the tower to the front, at the pace of a hand.</summary>
    private void TurnTo(float yaw)
    {
        float turn = Maths.AngleBetween(yaw, 0);
        if (MathF.Abs(turn) < CLOSE_ENOUGH)
        {
            Game.Step();
            return;
        }

        var window = UIScreen.PixelSize;
        float side = MathF.Min(window.X, window.Y);
        var half = new Vector2(turn / LevelHandler.SENSITIVITY * side / 2, 0);
        var (pointer, end) = ((window / 2) + half, (window / 2) - half);
        Game.Press(pointer);
        while (pointer != end)
        {
            pointer.X = Maths.Approach(pointer.X, end.X, WIDTHS_PER_SECOND * side * Clock.UnscaledDelta);
            pointer = Vector2.Distance(pointer, end) < 0.01f ? end : pointer;
            Game.Move(pointer);
        }

        Game.Release(end);
    }
}
