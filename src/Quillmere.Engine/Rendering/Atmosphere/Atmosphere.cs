namespace Quillmere.Engine;

/// <summary>The light, fog, caustics and backdrop of a place.</summary>
public sealed record Atmosphere
{
    /// <summary>Clean light on a clear ground, for icons and models in the UI. Derive others from it by copying.</summary>
    public static Atmosphere Studio { get; } = new()
    {
        Backdrop = null,
        FogAmount = 0f,
        CausticsStrength = 0f,
        LightFollowsView = true,
        KeyDirection = new Vector3(-0.4f, 0.7f, -0.6f),
        FillColor = new Color(0.68f, 0.72f, 0.8f, 1f),
        BounceColor = new Color(0.54f, 0.53f, 0.6f, 1f),
    };

    /// <summary>Toward the key light.</summary>
    public Vector3 KeyDirection { get; set; } = new(-0.35f, 0.85f, -0.4f);

    /// <summary>Takes the key's direction in the viewer's axes, so that every side of a thing is lit alike.</summary>
    public bool LightFollowsView { get; set; }

    /// <summary>A surface shows its own colour where key and fill add up to 1.</summary>
    public Color KeyColor { get; set; } = new(0.48f, 0.41f, 0.28f, 1f);

    /// <summary>The soft light from above.</summary>
    public Color FillColor { get; set; } = new(0.6f, 0.68f, 0.78f, 1f);

    /// <summary>The soft light from below.</summary>
    public Color BounceColor { get; set; } = new(0.44f, 0.52f, 0.64f, 1f);

    public Color RimColor { get; set; } = new(0.75f, 0.95f, 1f, 1f);

    public Color FogColor { get; set; } = new(0.13f, 0.62f, 0.8f, 1f);

    public float FogStart { get; set; } = 15f;

    public float FogEnd { get; set; } = 70f;

    /// <summary>Above 0, fog lies as if the eye stood this far from the origin: the haze in a bowl ignores the zoom.</summary>
    public float FogDistance { get; set; }

    /// <summary>How thick the fog is from its end on; 0 switches it off.</summary>
    public float FogAmount { get; set; } = 1f;

    public float CausticsStrength { get; set; } = 0.45f;

    public Color CausticsColor { get; set; } = new(1f, 0.98f, 0.85f, 1f);

    /// <summary>The width of one tile of the pattern, about five cells, in the world.</summary>
    public float CausticsSize { get; set; } = 7f;

    public float CausticsSpeed { get; set; } = 1f;

    public Backdrop? Backdrop { get; set; } = new();
}
