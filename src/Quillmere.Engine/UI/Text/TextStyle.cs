namespace Quillmere.Engine;

/// <summary>How a text is set. Lengths are canvas units.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>The resource path of the preferred font; letters that it lacks come from others.</summary>
    public string? Font { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is repeated below the letters, which makes them look thick.</summary>
    public float OutlineDrop { get; init; }

    public eAlign Align { get; init; } = eAlign.Centre;

    /// <summary>Breaks lines at the label's width; otherwise only at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>Shows colour tags as they are written. For whatever a player has typed.</summary>
    public bool IsLiteral { get; init; }
}
