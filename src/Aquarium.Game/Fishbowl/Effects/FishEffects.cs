/*
 * Supplies two pooled effects, a bubble around a fish and a burst, and the calls that take them
 * out and give them back. Pools holds the recipes, which PoolMgr must know before anything is
 * taken, because Take looks an effect up by its key and uses it at once. TakeBubble and
 * TakeCarrier share one kind of bubble and differ in its scale and star. Whoever takes a bubble
 * gives it back through Release, whereas Burst arranges its own return.
 */
namespace Aquarium.Game.Fishbowls;

/// <summary>The pooled bubble that wraps a fish while it evolves or travels, and the burst with which it comes out.</summary>
public static class FishEffects
{
    /// <summary>
    /// Serves both as the pool's key and as the built object's name.
    /// </summary>
    public const string BUBBLE = "ef_friend_create";
    public const string BURST = "ef_friend_create_transform";

    /// <summary>The bubble's scale when it carries fish to the tank.</summary>
    public const float CARRIER_SCALE = 3;

    /// <summary>
    /// BuildBubble gives this name to the child that both ways of taking a bubble look up without a
    /// null check.
    /// </summary>
    private const string STAR = "Star";
    /// <summary>
    /// Measured before scaling: a carrier, at scale 3, has a radius of 0.99.
    /// </summary>
    private const float BUBBLE_RADIUS = 0.33f;
    /// <summary>
    /// The longest life in BuildBurst is 2 seconds, so particles have time to fade before the
    /// object is pooled again. Raise this along with longer lives.
    /// </summary>
    private const float BURST_SECONDS = 5;

    private static readonly Color GOLD = new(1, 0.82f, 0.25f);
    /// <summary>
    /// Must stay below GOLD, since static fields are set in the order in which they are written.
    /// </summary>
    private static readonly Color[] CONFETTI = [GOLD, GOLD, Color.White, new(1, 0.55f, 0.65f), new(0.5f, 0.95f, 1)];

    /// <summary>
    /// Makes new pools and templates on each read.
    /// </summary>
    public static IEnumerable<PoolMgr.Pool> Pools =>
        [new(new Template(BUBBLE, BuildBubble), 1), new(new Template(BURST, BuildBurst), 1)];

    /// <summary>An empty bubble, for a fish to be seen in.</summary>
    public static SceneObject TakeBubble(SceneObject? parent, Vector3 position, float scale)
    {
        var bubble = Take(BUBBLE, parent, position, scale);
        // A pooled bubble may still have its star as the last user left it, so it is set outright
        // each time.
        bubble.Find(STAR)!.SetActive(false);
        return bubble;
    }

    /// <summary>A bubble with a star in it, which stands for the fish that it carries.</summary>
    public static SceneObject TakeCarrier(SceneObject? parent, Vector3 position)
    {
        var bubble = Take(BUBBLE, parent, position, CARRIER_SCALE);
        bubble.Find(STAR)!.SetActive(true);
        return bubble;
    }

    /// <summary>Plays a burst, which then returns to its pool by itself.</summary>
    public static void Burst(SceneObject parent, Vector3 position) =>
        PoolMgr.Instance.Release(Take(BURST, parent, position, 1), BURST_SECONDS);

    public static void Release(SceneObject? bubble)
    {
        // Tweens end first, so that none goes on changing a bubble that lies in the pool or
        // already serves another fish. Without a pool manager, nothing is given back.
        bubble?.KillTweens();
        PoolMgr.Existing?.Release(bubble);
    }

    /// <summary>
    /// Sets parent, position and scale on each use, because a pooled effect keeps its old ones. The
    /// parent comes first, since changing it afterwards could disturb the world position. The scale
    /// is local, so a scaled parent multiplies it.
    /// </summary>
    private static SceneObject Take(string key, SceneObject? parent, Vector3 position, float scale)
    {
        var effect = PoolMgr.Instance.Create(key)!;
        effect.SetParent(parent);
        effect.Position = position;
        effect.LocalScale = new Vector3(scale);
        return effect;
    }

    /// <summary>
    /// Sparkles start on a skin of 0.62, well outside the film's 0.33, while the small bubbles
    /// start at the film itself. Only those bubbles live in world space, so they stay behind when
    /// the whole bubble moves.
    /// </summary>
    private static SceneObject BuildBubble()
    {
        var bubble = Emitters.Of(
            BUBBLE,
            new ParticleStyle(EffectMaterials.Glow)
            {
                Rate = 2.5f,
                Life = (1.2f, 1.2f),
                Size = (0.9f, 1.05f),
                Colors = [GOLD.WithAlpha(0.2f)],
                Fade = (0.5f, 0.5f),
            },
            new ParticleStyle(EffectMaterials.Rays)
            {
                Rate = 1.5f,
                Life = (1.6f, 1.6f),
                Size = (1.3f, 1.6f),
                Spin = 25,
                Colors = [GOLD.WithAlpha(0.22f)],
                Fade = (0.5f, 0.5f),
            },
            new ParticleStyle(EffectMaterials.Sparkle)
            {
                Rate = 24,
                Area = new Vector3(0.62f),
                StartsOnSkin = true,
                Speed = (-0.55f, -0.4f),
                Life = (0.6f, 0.8f),
                Size = (0.08f, 0.16f),
                SizeOverLife = EffectMaterials.Twinkle,
                Colors = [GOLD, Color.White],
            },
            new ParticleStyle(EffectMaterials.Bubble)
            {
                Rate = 12,
                Area = new Vector3(BUBBLE_RADIUS),
                StartsOnSkin = true,
                Direction = Vector3.UnitY,
                Speed = (0.2f, 0.7f),
                Wobble = 0.02f,
                Life = (0.8f, 1.3f),
                Size = (0.03f, 0.09f),
                InWorldSpace = true,
            });

        // A child of its own, so that it can be switched off without the other styles.
        bubble.AddChild(Emitters.Of(STAR, new ParticleStyle(EffectMaterials.Sparkle)
        {
            Rate = 3,
            StartsFull = true,
            Life = (1, 1),
            Size = (0.3f, 0.42f),
            SizeOverLife = EffectMaterials.Twinkle,
            Spin = 60,
            Colors = [GOLD, new Color(1, 0.96f, 0.7f)],
        }));

        // The film has an object of its own, so that it can quiver while the whole bubble is being scaled.
        var film = bubble.AddChild(new SceneObject("Film"));
        var picture = film.Add(new SpeckBatch(EffectMaterials.SoapBubble));
        picture.Specks.Add(new Speck(Vector3.Zero, new Vector2(BUBBLE_RADIUS * 2), Color.White));
        // Each pose widens one way and narrows the other, which keeps the volume within about 5%
        // of the round film's: 1.05 × 0.95 × 1.05 is 1.05, and 0.96 × 1.06 × 0.96 is 0.98.
        var (wide, tall) = (new Vector3(1.05f, 0.95f, 1.05f), new Vector3(0.96f, 1.06f, 0.96f));
        // The last key repeats the first at the clip's full length, so the loop closes without a
        // jump.
        var quiver = new Clip("quiver", 0.8f) { Loops = true }.Scale(film, (0, wide), (0.4f, tall), (0.8f, wide));
        film.Add(new ClipPlayer(quiver) { PlaysOnEnable = true });
        return bubble;
    }

    /// <summary>
    /// The sparkles sink slowly while the bubbles rise. A sparkle holds its size for long and then
    /// shrinks quickly: 1 - age² leaves 0.75 at half its life and 0 at the end.
    /// </summary>
    private static SceneObject BuildBurst() => Emitters.Of(
        BURST,
        new ParticleStyle(EffectMaterials.Glow)
        {
            Burst = 1,
            Life = (0.45f, 0.45f),
            Size = (5, 5),
            Colors = [new Color(1, 0.95f, 0.75f, 0.8f)],
            Fade = (0, 1),
        },
        new ParticleStyle(EffectMaterials.Ring)
        {
            Burst = 2,
            Life = (0.5f, 0.9f),
            Size = (4, 6),
            SizeOverLife = EffectMaterials.Spread,
            Colors = [GOLD],
            Fade = (0, 0.8f),
        },
        new ParticleStyle(EffectMaterials.Sparkle)
        {
            Burst = 40,
            Speed = (2.5f, 7),
            Drag = 2.6f,
            Acceleration = -Vector3.UnitY * 0.5f,
            Life = (0.9f, 1.9f),
            Size = (0.3f, 0.75f),
            SizeOverLife = age => 1 - (age * age),
            Spin = 160,
            Colors = CONFETTI,
            Fade = (0, 0.25f),
        },
        new ParticleStyle(EffectMaterials.Bubble)
        {
            Burst = 24,
            Area = new Vector3(0.6f),
            Speed = (1, 3.5f),
            Drag = 2.6f,
            Acceleration = Vector3.UnitY * 1.2f,
            Life = (1, 2),
            Size = (0.12f, 0.4f),
            Wobble = 0.06f,
            Fade = (0, 0.2f),
        });
}
