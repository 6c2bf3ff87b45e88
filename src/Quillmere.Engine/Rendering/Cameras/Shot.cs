namespace Quillmere.Engine;

/// <summary>How a picture is taken: from where, in what light, and with what finish.</summary>
public readonly record struct Shot(Viewpoint Viewpoint)
{
    /// <summary>Without a backdrop the picture is clear wherever nothing is drawn.</summary>
    public Atmosphere Atmosphere { get; init; } = Atmosphere.Studio;

    public PostProfile? Post { get; init; }

    public LayerMask Layers { get; init; } = LayerMask.All;

    public bool ShowsCaustics { get; init; } = true;
}
