using System.Runtime.InteropServices;

namespace Quillmere.Engine;

/// <summary>Many small pictures that face the camera, drawn unlit and at once: bubbles, motes, sparks.</summary>
public class SpeckBatch(Material material) : Drawable
{
    public Material Material { get; set; } = material;

    public List<Speck> Specks { get; } = [];

    /// <summary>Whether positions and sizes are the world's; otherwise they follow the object's pose and scale.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Lays the pictures level, like ripples, in place of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    public ReadOnlySpan<Speck> AsSpan() => CollectionsMarshal.AsSpan(Specks);
}
