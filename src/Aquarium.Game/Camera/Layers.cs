namespace Aquarium.Game.Cameras;

/// <summary>The layers that the aquarium's rays and cameras tell apart.</summary>
public static class Layers
{
    /// <summary>The name under which cameras hide and show what floats over the fish.</summary>
    public const string BUBBLE = "Bubble";

    public static readonly int Fish = LayerMask.LayerOf("Fish");
    public static readonly int Deco = LayerMask.LayerOf("Deco");
    public static readonly int Bubble = LayerMask.LayerOf(BUBBLE);

    /// <summary>Where decorations may stand.</summary>
    public static readonly int Ground = LayerMask.LayerOf("Ground");

    /// <summary>The seabed beyond the ground: a held decoration may be dragged over it, but not put down.</summary>
    public static readonly int Water = LayerMask.LayerOf("Water");

    /// <summary>A bowl's own rocks and roots, which fish swim around.</summary>
    public static readonly int Scenery = LayerMask.LayerOf("Scenery");

    /// <summary>The decoration in the player's hand, which no tap picks and no fish dodges.</summary>
    public static readonly int Held = LayerMask.LayerOf("Held");

    public static LayerMask Mask(params ReadOnlySpan<int> layers)
    {
        uint bits = 0;
        foreach (int layer in layers)
        {
            bits |= 1u << layer;
        }

        return new LayerMask(bits);
    }
}
