namespace Quillmere.Engine;

/// <summary>The finish of a camera's picture.</summary>
public sealed record PostProfile
{
    public float Exposure { get; set; } = 1f;

    public float Contrast { get; set; } = 1.04f;

    public float Saturation { get; set; } = 1.06f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How much the corners darken, 0 to 1.</summary>
    public float Vignette { get; set; } = 0.22f;

    public AmbientOcclusion AmbientOcclusion { get; init; } = new();

    public ScreenFilter? Filter { get; set; }
}
