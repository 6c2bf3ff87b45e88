/*
 * Builds the two kinds of marker that float over fish and wraps them as templates for the pool
 * manager, from which Fish takes them by the name constants and to which it releases them. Both
 * builders lay flat pictures through Picture, which caches one material per texture, and set some
 * of them floating with Bob. Bob takes the current place and size as its base, so a picture must
 * be laid out before it is given to Bob.
 */
using Aquarium.Art;
using Aquarium.Game.Cameras;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.Fishes;

/// <summary>Builds the pooled status bars and evolution bubbles.</summary>
public static class FishHud
{
    public const string STATUS_BAR = "fish_status_bar";
    public const string BUBBLE = "fish_bubble";

    private const float TUTORIAL_DELAY = 0.1f;
    private const float BAR_SCALE = 0.25f;
    private const float BAR_LIFT = 0.12f;
    // Small beside all but the smallest fish, and floating above the fish rather than over it, so that a bowl full of
    // fish ready to evolve still shows its fish.
    private const float BUBBLE_SIZE = 0.42f;
    /// <summary>
    /// A share of the bubble's size, not a distance: the centre sits 0.42 * 0.9 = 0.378 above the
    /// root.
    /// </summary>
    private const float BUBBLE_LIFT = 0.9f;

    /// <summary>A moving bubble is hard to hit, so a tap beside it counts too.</summary>
    private const float BUBBLE_TAP_RADIUS = 0.45f;

    private static readonly Material STICKER = new() { Surface = eSurface.Translucent, Lit = false, Fog = 0f, OnTop = true };
    /// <summary>
    /// Markers that show the same texture share its material, so changing one in place would show
    /// on the others.
    /// </summary>
    private static readonly RunLocal<Dictionary<Texture, Material>> s_materials = new(static () => []);

    public static PoolMgr.Pool[] Pools() => [new(new Template(STATUS_BAR, BuildStatusBar)), new(new Template(BUBBLE, BuildBubble))];

    internal static void RequestTutorial(eTutorialType type) => TutorialManager.Instance.Play(type, TUTORIAL_DELAY);

    private static SceneObject BuildStatusBar()
    {
        var root = new SceneObject { Layer = Layers.Bubble };
        // Sizes and offsets below the bar are scaled by 0.25, so the track's height of 1.14 comes
        // to 0.285 in the root's units. The lift belongs to the bar itself and is not scaled.
        SceneObject bar = root.AddChild(new SceneObject("Bar") { LocalPosition = Vector3.UnitY * BAR_LIFT });
        bar.LocalScale = new Vector3(BAR_SCALE);
        SceneObject track = Picture(bar, "Track", MarkerPictures.BarTrack, order: 0, Vector2.Zero, height: 1.14f);
        SceneObject fill = Picture(bar, "Fill", MarkerPictures.BarFill, order: 1, Vector2.Zero, height: 0.75f);
        // Draws nothing itself. MaskedFill and FishStatusBar must be given this same object, since
        // it links the status to the visible part of the fill.
        SceneObject mask = bar.AddChild(new SceneObject("Mask"));
        SceneObject paused = Picture(bar, "Pause", MarkerPictures.Paused, order: 2, new Vector2(1.65f, 0f), height: 1.2f);
        SceneObject hungry = Picture(bar, "Hungry", MarkerPictures.Hungry, order: 2, new Vector2(0f, 1.65f), height: 2.2f);
        Bob(hungry, rise: 0.25f, seconds: 1.1f);
        bar.Add(new MaskedFill(mask, fill.Get<MeshView>()!, FishStatusBar.MASK_TRAVEL));
        root.Add(new FishStatusBar(track, hungry, paused, mask));
        return root;
    }

    private static SceneObject BuildBubble()
    {
        var root = new SceneObject { Layer = Layers.Bubble };
        var centre = new Vector2(0f, BUBBLE_SIZE * BUBBLE_LIFT);
        SceneObject picture = Picture(root, "Picture", MarkerPictures.Evolution, order: 3, centre, BUBBLE_SIZE);
        Bob(picture, rise: 0.06f, seconds: 1.5f);
        // Sits on the root and does not bob, but its radius of 0.45 covers the picture's rise,
        // whose top stays within 0.28 of this centre.
        root.Add(new HitSphere(BUBBLE_TAP_RADIUS) { Centre = new Vector3(centre, 0f) });
        root.Add(new Bubble(picture));
        return root;
    }

    private static SceneObject Picture(SceneObject parent, string name, Texture texture, int order, Vector2 centre, float height)
    {
        if (!s_materials.Value.TryGetValue(texture, out Material? material))
        {
            // The cache is keyed by texture alone, so the order of the first request holds; give a
            // texture the same order wherever it is used.
            material = STICKER with { Texture = texture, Order = order };
            s_materials.Value.Add(texture, material);
        }

        // Width follows the texture's proportions: 200 by 100 pixels at height 0.5 gives a width
        // of 1.
        SceneObject picture = parent.AddChild(new SceneObject(name)
        {
            Layer = Layers.Bubble,
            LocalPosition = new Vector3(centre, 0f),
            LocalScale = new Vector3(height * texture.Width / texture.Height, height, 1f),
        });
        picture.Add(new MeshView(Mesh.Quad, material));
        return picture;
    }

    /// <summary>Floats up and down with a little squash, to catch the eye.</summary>
    private static void Bob(SceneObject picture, float rise, float seconds)
    {
        const float SQUASH = 0.045f;
        (Vector3 place, Vector3 size) = (picture.LocalPosition, picture.LocalScale);
        Clip bob = new Clip("Bob", seconds) { Loops = true }.Drive(progress =>
        {
            (float sin, float cos) = float.SinCosPi(progress * 2f);
            // The sine is mapped to 0 to 1, so the picture rises from its place by up to the full
            // rise and never dips below it.
            picture.LocalPosition = place + Vector3.UnitY * (rise * (1f + sin) / 2f);
            // Tallest while passing the middle on the way up, widest on the way down, and
            // unsquashed at both ends. Working from the stored size keeps the squash from adding
            // up over frames.
            picture.LocalScale = size * new Vector3(1f - SQUASH * cos, 1f + SQUASH * cos, 1f);
        });
        picture.Add(new ClipPlayer(bob) { PlaysOnEnable = true });
    }
}
