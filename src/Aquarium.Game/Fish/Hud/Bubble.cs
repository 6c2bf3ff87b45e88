using Aquarium.Game.Cameras;
using Aquarium.Game.UI;

namespace Aquarium.Game.Fishes;

/// <summary>The bubble over a fish that is ready to evolve; a tap pops it.</summary>
public sealed class Bubble(SceneObject picture) : FishMarker(DEFAULT_SCALE)
{
    public static readonly Vector3 DEFAULT_SCALE = new(1.3f);

    /// <summary>
    /// How far from its middle a touch pops a bubble, in canvas units: half of the smallest control, and a margin for
    /// the fish that swims on while the finger comes down. A bowl seen from afar draws it smaller than that.
    /// </summary>
    public const float TOUCH_RADIUS = 48 + 24;

    private static readonly RunLocal<List<Bubble>> s_shown = new(static () => []);

    /// <summary>The bubble as drawn, which bobs about the fish.</summary>
    private readonly SceneObject m_picture = picture;

    /// <summary>The bubble as drawn, above the fish's heart.</summary>
    public SceneObject Picture => m_picture;

    public void OnTouched() => m_targetFish.OrNull()?.PopBubble();

    /// <summary>The shown bubble nearest to a touch, when the touch lies within its reach.</summary>
    public static Bubble? Near(Camera camera, Vector2 screenPoint)
    {
        if (!camera.CullingMask.Contains(Layers.Bubble))
        {
            return null;
        }

        // A bubble that fades out with the HUD shrinks with it, and so does its reach.
        float reach = TOUCH_RADIUS * UIScreen.PixelsPerUnit * CanvasHider.AlphaScale;
        Bubble? nearest = null;
        foreach (var bubble in s_shown.Value)
        {
            Vector3 seen = camera.WorldToScreen(bubble.m_picture.Position);
            float distance = Vector2.Distance(new Vector2(seen.X, seen.Y), screenPoint);
            if (seen.Z > 0f && distance <= reach)
            {
                (reach, nearest) = (distance, bubble);
            }
        }

        return nearest;
    }

    protected override void OnEnabled() => s_shown.Value.Add(this);

    protected override void OnDisabled() => s_shown.Value.Remove(this);
}
