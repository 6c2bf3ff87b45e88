namespace Quillmere.Engine;

/// <summary>The look of a surface. Views that share a mesh and a material are drawn together, so share them.</summary>
public sealed record Material
{
    /// <summary>The dark shape of something not yet discovered.</summary>
    public static Material Silhouette { get; } = new()
    {
        Color = new Color(0.03f, 0.08f, 0.17f, 1f),
        Lit = false,
        TwoSided = true,
        Fog = 0f,
    };

    public eSurface Surface { get; set; }

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>False shows the colours as they are, with no light, gloss, rim or caustics.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>0 is matt; 1 has a small, bright highlight.</summary>
    public float Gloss { get; set; } = 0.25f;

    /// <summary>The strength of the rim light; on glass, of the bright edge.</summary>
    public float Rim { get; set; } = 0.4f;

    /// <summary>On glass, from 0 to 1, how dark a fine line it draws along its outline, so that it shows on a pale ground too.</summary>
    public float Outline { get; set; }

    /// <summary>From 0 to 1, how far it keeps its own colour in shade and in tinted light, so that it stands out.</summary>
    public float Vividness { get; set; }

    /// <summary>Light of its own, as a multiple of the surface's colour or of <see cref="GlowTexture"/>.</summary>
    public float Glow { get; set; }

    /// <summary>Where and in which colour the surface glows; black elsewhere.</summary>
    public Texture? GlowTexture { get; set; }

    /// <summary>Draws back faces too, and lets light shine through, as through a fin or a leaf.</summary>
    public bool TwoSided { get; set; }

    /// <summary>How much of the atmosphere's caustics plays on the parts that face up.</summary>
    public float Caustics { get; set; } = 1f;

    /// <summary>How much of the atmosphere's fog it takes.</summary>
    public float Fog { get; set; } = 1f;

    /// <summary>Takes the soft shadows of views that have a <see cref="MeshView.Shadow"/>.</summary>
    public bool IsGround { get; set; }

    public Vector2 UvScale { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    /// <summary>Texture widths and heights a second.</summary>
    public Vector2 UvScroll { get; set; }

    /// <summary>Among see-through surfaces a higher order is drawn later; within one order, the nearer.</summary>
    public int Order { get; set; }

    /// <summary>Drawn last and never hidden, like a status bar.</summary>
    public bool OnTop { get; set; }
}
