/*
 * Builds the effect as a root object with one child that carries four particle styles: a flat
 * ring, sand, bubbles and twinkles. The root is returned inactive, so the caller has to activate
 * it. The lift off the sand sits on the child, which leaves the root free to be positioned without
 * losing it.
 */
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.Decos;

/// <summary>The puff of sand, bubbles and twinkles when a decoration is put down; it is made for a footprint of radius 1.</summary>
internal static class PlacementEffect
{
    /// <summary>
    /// Zero height keeps the starting area flat, and 0.9 stays just short of the footprint's radius
    /// of 1.
    /// </summary>
    private static readonly Vector3 FOOTPRINT = new(0.9f, 0f, 0.9f);

    public static SceneObject Build()
    {
        var effect = new SceneObject("PlacementEffect") { Active = false };
        SceneObject parts = effect.AddChild(Emitters.Of("Puff", Wave(), Sand(), Bubbles(), Twinkles()));

        // Lifted off the sand, which would hide half of every particle.
        parts.LocalPosition = Vector3.UnitY * 0.08f;
        return effect;
    }

    /// <summary>
    /// A single ring that grows: where Spread gives 0 its size is 0.4 × 3.6 = 1.44, and where it
    /// gives 1 the full 3.6.
    /// </summary>
    private static ParticleStyle Wave() => new(EffectMaterials.Ring)
    {
        Burst = 1,
        Life = (0.7f, 0.7f),
        Size = (3.6f, 3.6f),
        SizeOverLife = age => 0.4f + 0.6f * EffectMaterials.Spread(age),
        Fade = (0f, 0.8f),
        LiesFlat = true,
    };

    /// <summary>
    /// The with expression copies Glow, so other effects drawn with it keep their own surface.
    /// </summary>
    private static ParticleStyle Sand() => new(EffectMaterials.Glow with { Surface = eSurface.Translucent })
    {
        Burst = 36,
        Area = FOOTPRINT,
        StartsOnSkin = true,
        Speed = (0.8f, 1.6f),
        Drag = 3f,
        Acceleration = Vector3.UnitY * 0.9f,
        Life = (0.8f, 1.4f),
        Size = (0.7f, 1.2f),
        SizeOverLife = age => 0.5f + 0.5f * age,
        Colors = [Color.FromHex("FFF3D6B0"), Color.FromHex("F2DDB0A0")],
        Fade = (0.05f, 0.8f),
    };

    /// <summary>
    /// The burst of 12 is followed by a short stream: 24 a second for 0.5 seconds adds about 12
    /// more.
    /// </summary>
    private static ParticleStyle Bubbles() => new(EffectMaterials.Bubble)
    {
        Burst = 12,
        Rate = 24f,
        Seconds = 0.5f,
        Area = FOOTPRINT,
        StartsOnSkin = true,
        Direction = Vector3.UnitY,
        Spread = 0.3f,
        Speed = (0.7f, 1.7f),
        Wobble = 0.07f,
        Life = (1.1f, 1.9f),
        Size = (0.1f, 0.28f),
    };

    private static ParticleStyle Twinkles() => new(EffectMaterials.Sparkle)
    {
        Burst = 14,
        Area = FOOTPRINT,
        StartsOnSkin = true,
        Direction = Vector3.UnitY,
        Spread = 0.7f,
        Speed = (2f, 4.5f),
        Drag = 2.5f,
        Life = (0.6f, 1.1f),
        Size = (0.3f, 0.55f),
        SizeOverLife = EffectMaterials.Twinkle,
        Colors = [Color.White, Color.FromHex("FFE066")],
    };
}
