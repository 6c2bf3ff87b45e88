namespace Aquarium.Game.UI;

/// <summary>
/// Where a nest rests on the hatchery's bed, in shares of the bed: the middle across, the foot down from the top, the
/// height, and a small lean in degrees.
/// </summary>
public readonly record struct NestPlace(float X, float Foot, float Size, float Lean)
{
    /// <summary>Pins the nest there, so that it grows and shrinks with the bed and keeps its proportions on it.</summary>
    /// <param name="bedAspect">The width of the bed over its height, as it is drawn.</param>
    public void Pin(UINode nest, float bedAspect)
    {
        float halfWidth = Size / bedAspect / 2;
        nest.IgnoresLayout = true;
        nest.SetAnchors(new Vector2(X - halfWidth, 1 - Foot), new Vector2(X + halfWidth, 1 - Foot + Size), new Vector2(0.5f));
        nest.SizeDelta = Vector2.Zero;
        nest.AnchoredPosition = Vector2.Zero;
        nest.LocalAngles = Vector3.UnitZ * Lean;
    }
}
