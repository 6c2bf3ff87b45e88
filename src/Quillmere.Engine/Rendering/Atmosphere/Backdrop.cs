namespace Quillmere.Engine;

/// <summary>What lies behind everything: a gradient, and over it a picture as far as its alpha says.</summary>
public sealed record Backdrop
{
    public Color Top { get; set; } = new(0.5f, 0.9f, 0.96f, 1f);

    /// <summary>Give it the fog's colour, and far things melt into it.</summary>
    public Color Horizon { get; set; } = new(0.13f, 0.62f, 0.8f, 1f);

    public Color Bottom { get; set; } = new(0.05f, 0.36f, 0.6f, 1f);

    /// <summary>A panorama: u runs once round the viewer with +Z at 0.5, and v from straight down to straight up.</summary>
    public Texture? Picture { get; set; }

    /// <summary>
    /// How often the panorama repeats round the viewer. It then spans that share of the height, and its edge rows the
    /// rest.
    /// </summary>
    public int Repeats { get; set; } = 1;

    /// <summary>Fixes gradient and picture to the screen, which the picture then covers without distortion.</summary>
    public bool IsFlat { get; set; }

    public static Backdrop Plain(Color color) => new() { Top = color, Horizon = color, Bottom = color };
}
