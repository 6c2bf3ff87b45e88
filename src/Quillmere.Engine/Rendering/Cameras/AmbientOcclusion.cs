namespace Quillmere.Engine;

/// <summary>Darkens creases and the places where things meet.</summary>
public sealed record AmbientOcclusion
{
    public bool Enabled { get; set; }

    public float Intensity { get; set; } = 0.8f;

    /// <summary>How far, in the world, one surface shades another.</summary>
    public float Radius { get; set; } = 0.9f;
}
