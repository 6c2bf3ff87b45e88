/*
 * Holds the particle styles as shared values, from which emitters are made elsewhere. Several are
 * copies of another style with a few settings replaced, so a change to DiamondBurst, Flash,
 * BubbleTrail or Droplets also reaches the styles derived from it. Static initializers run from
 * top to bottom, so a style or colour must stand above those that use it.
 */
namespace MiniGames;

/// <summary>The particles of the three games.</summary>
internal static class Effects
{
    private static readonly Color FOAM = Color.FromHex("#F0FFFF");

    public static ParticleStyle DiamondBurst { get; } = new(EffectMaterials.Sparkle)
    {
        Burst = 20,
        Life = (0.45f, 0.85f),
        Speed = (3, 8),
        Drag = 4,
        Size = (0.4f, 1),
        SizeOverLife = Dwindle,
        Spin = 200,
        Colors = [Color.White, Color.FromHex("#8CF0FB"), Color.FromHex("#FFE98A")],
        InWorldSpace = true,
    };

    /// <summary>A ring that faces the viewer.</summary>
    public static ParticleStyle Flash { get; } = new(EffectMaterials.Ring)
    {
        Burst = 1,
        Life = (0.45f, 0.45f),
        Size = (3.6f, 3.6f),
        SizeOverLife = EffectMaterials.Spread,
        Fade = (0, 0.7f),
    };

    /// <summary>A ring that spreads over a platform or the water.</summary>
    public static ParticleStyle Ripple { get; } = Flash with { LiesFlat = true, Size = (4.4f, 4.4f), Life = (0.55f, 0.55f) };

    /// <summary>
    /// Keeps the life, drag, spin, shrinking and world space of DiamondBurst. Boost is copied from
    /// this one in turn, and so inherits both.
    /// </summary>
    public static ParticleStyle Stars { get; } = DiamondBurst with
    {
        Burst = 26,
        Speed = (5, 13),
        Size = (0.7f, 1.5f),
        Colors = [Color.White, Color.FromHex("#FFC533"), Color.FromHex("#FF6B5E")],
    };

    /// <summary>Sparkles that shoot straight up.</summary>
    public static ParticleStyle Boost { get; } = Stars with
    {
        Area = new Vector3(0.8f, 0.1f, 0.8f),
        Direction = Vector3.UnitY,
        Spread = 0.25f,
        Speed = (8, 26),
        Size = (0.4f, 0.9f),
        Colors = [Color.White, Color.FromHex("#FF8FD0"), Color.FromHex("#FFE98A")],
    };

    /// <summary>
    /// Bubbles leave toward negative X and then curve upward, as the acceleration adds 2.5 to their
    /// upward speed each second.
    /// </summary>
    public static ParticleStyle BubbleTrail { get; } = new(EffectMaterials.Bubble)
    {
        Rate = 16,
        Area = new Vector3(0.2f),
        Life = (0.7f, 1.3f),
        Direction = -Vector3.UnitX,
        Spread = 0.4f,
        Speed = (0.5f, 1.5f),
        Acceleration = new Vector3(0, 2.5f, 0),
        Size = (0.2f, 0.5f),
        InWorldSpace = true,
    };

    /// <summary>
    /// The rate must be set back to zero here, or the puff would also stream like the trail it is
    /// copied from. The upward acceleration is kept, so bubbles shot downward slow and turn to
    /// rise.
    /// </summary>
    public static ParticleStyle BubblePuff { get; } = BubbleTrail with
    {
        Rate = 0,
        Burst = 9,
        Direction = -Vector3.UnitY,
        Spread = 0.9f,
        Speed = (3, 7),
        Drag = 4,
        Size = (0.3f, 0.8f),
    };

    public static ParticleStyle SparkleTrail { get; } = new(EffectMaterials.Sparkle)
    {
        Rate = 40,
        Area = new Vector3(0.3f),
        Life = (0.4f, 0.8f),
        Size = (0.35f, 0.8f),
        SizeOverLife = Dwindle,
        Spin = 120,
        Colors = [Color.White, Color.FromHex("#FFE98A")],
        InWorldSpace = true,
    };

    /// <summary>Drops of water thrown up by a landing.</summary>
    public static ParticleStyle Droplets { get; } = new(EffectMaterials.Bubble)
    {
        Burst = 12,
        Area = new Vector3(0.5f, 0, 0.5f),
        Life = (0.35f, 0.6f),
        Direction = Vector3.UnitY,
        Spread = 1,
        Speed = (3, 6),
        Acceleration = new Vector3(0, -18, 0),
        Size = (0.16f, 0.38f),
        Colors = [FOAM],
        InWorldSpace = true,
    };

    /// <summary>
    /// Keeps the foam colour and the downward pull of 18 from Droplets. Without drag, a drop shot
    /// straight up at 14 tops out after about 0.78 seconds, some 5.4 units up.
    /// </summary>
    public static ParticleStyle Splash { get; } = Droplets with
    {
        Material = EffectMaterials.Glow,
        Burst = 70,
        Life = (0.6f, 1.2f),
        Spread = 0.4f,
        Speed = (5, 14),
        Size = (0.5f, 1.3f),
    };

    /// <summary>
    /// Shrinks slowly at first and fast at the end: at half its life a particle still has 0.75 of
    /// its size, at 0.9 only 0.19.
    /// </summary>
    private static float Dwindle(float age) => 1 - (age * age);
}
