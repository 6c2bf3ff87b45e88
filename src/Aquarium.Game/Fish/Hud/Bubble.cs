namespace Aquarium.Game;

/// <summary>The bubble over a fish that is ready to evolve; a tap pops it.</summary>
public sealed class Bubble() : FishMarker(DEFAULT_SCALE)
{
    public static readonly Vector3 DEFAULT_SCALE = new(1.3f);

    public void OnTouched() => m_targetFish.OrNull()?.PopBubble();
}
