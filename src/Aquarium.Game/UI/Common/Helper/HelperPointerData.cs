namespace Aquarium.Game.UI;

/// <summary>Where the guide overlay points.</summary>
public sealed class HelperPointerData
{
    public const int HAND = 1;
    public const int ARROW = 2;

    /// <summary>The look; without one the pointer is invisible.</summary>
    public int? type;

    /// <summary>A control, or something in the aquarium, on which the pointer stays.</summary>
    public SceneObject? target;

    /// <summary>A world position of the UI, for a pointer without a target.</summary>
    public Vector3 pos;

    public float delayStart;
}
