/*
 * Plays by computing each throw from the game's own constants. Act waits for things to settle,
 * turns the launcher, then works out the speed that lands the fish on the platform after the
 * current score. Both turning and firing are timed button holds, and Fire returns once the fish is
 * down.
 */
using MiniGames.AngryFish;
using Fish = MiniGames.AngryFish.Fish;
using GameMgr = MiniGames.AngryFish.GameMgr;

namespace Aquarium.Testing;

/// <summary>Aims a lob at the next platform, and holds the fire button for as long as that throw needs.</summary>
internal sealed class AngryFishBot(TestGame game) : MiniGameBot(game, GameMgr.Instance)
{
    private const double SETTLE_SECONDS = 0.6;
    private const float LOB = 53;

    private static Player Launcher => GameMgr.Instance.Player;

    protected override void Act()
    {
        Game.Run(SETTLE_SECONDS);
        var next = GameMgr.Instance.LevelHandler.Platforms.First(it => it.Index == Run.Score + 1);
        var way = next.LandingPoint + (Vector3.UnitY * Fish.RADIUS) - Launcher.MuzzlePosition;
        // Half the slope to the target is added: a level platform gives 53 degrees, one 10 degrees
        // up gives 58.
        AimAt(LOB + (MathF.Atan2(way.Y, way.X) * Maths.TO_DEGREES / 2));

        var (sin, cos) = MathF.SinCos(Launcher.Aim * Maths.TO_RADIANS);
        // Solves the drag-free flight path y = x tan a - g x² / (2 v² cos² a) for the speed v.
        float speed = way.X / cos * MathF.Sqrt(MiniGames.AngryFish.GameEnvironment.GRAVITY / (2 * ((way.X * sin / cos) - way.Y)));
        Fire(speed * Fish.MASS / Player.FORCE);
    }

    protected override void Blunder()
    {
        Game.Run(SETTLE_SECONDS);
        AimAt(75);
        Fire(0.55f);
    }

    private void AimAt(float degrees)
    {
        float turn = degrees - Launcher.Aim;
        Hold(turn > 0 ? "AngleUp_Btn" : "AngleDown_Btn", MathF.Abs(turn) / Player.ANGULAR_SPEED);
    }

    private void Fire(float seconds)
    {
        Hold("Fire_Btn", seconds);
        Game.Step().Until(() => !GameMgr.Instance.IsFishFlying, "the fish has come down");
    }

    // The frame of the press counts too.
    private void Hold(string button, float seconds) => Game.Hold(button, seconds - Clock.UnscaledDelta);
}
