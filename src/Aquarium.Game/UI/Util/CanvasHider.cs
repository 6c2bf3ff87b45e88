namespace Aquarium.Game;

/// <summary>Fades the main HUD while the player only watches.</summary>
public sealed class CanvasHider : Component
{
    // TODO(screens): the idle fade.
    public static float AlphaScale { get; private set; } = 1f;
}
