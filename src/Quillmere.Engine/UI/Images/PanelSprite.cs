namespace Quillmere.Engine;

/// <summary>A sliced sprite: a rounded panel whose corners, rim and lip keep their size however it is stretched.</summary>
public sealed record PanelSprite() : Sprite("Panel")
{
    /// <summary>The corner radius; one of half the height or more makes a pill or a disc.</summary>
    public float Radius { get; init; }

    public Color Top { get; init; }

    public Color Bottom { get; init; }

    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    /// <summary>The darker edge along the bottom that makes a button look thick.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>Opacity of the white sheen on the upper half.</summary>
    public float Gloss { get; init; }

    /// <summary>A shade inside the upper edge that makes a well look sunken.</summary>
    public Color Hollow { get; init; }

    /// <summary>The soft shadow, which falls outside the image's rectangle.</summary>
    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }
}
