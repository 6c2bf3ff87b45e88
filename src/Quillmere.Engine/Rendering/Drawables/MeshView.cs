namespace Quillmere.Engine;

/// <summary>Draws meshes at its object's pose. The parts (a body, fins, eyes) share one tint and one motion.</summary>
public sealed class MeshView(params MeshPart[] parts) : Drawable
{
    public MeshView(Mesh mesh, Material material)
        : this(new MeshPart(mesh, material))
    {
    }

    /// <summary>Often shared between views: replace the array rather than write into it.</summary>
    public MeshPart[] Parts { get; set; } = parts;

    /// <summary>Drawn in place of every part's material, such as <see cref="Material.Silhouette"/>.</summary>
    public Material? MaterialOverride { get; set; }

    /// <summary>Multiplies the colour. An alpha below 1 fades even an opaque material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where the vertices' stroke stands, in cycles.</summary>
    public float MotionPhase { get; set; }

    /// <summary>Cycles a second of game time, on top of the phase. For a speed that changes, advance the phase instead.</summary>
    public float MotionSpeed { get; set; }

    /// <summary>Scales the stroke.</summary>
    public float MotionStrength { get; set; } = 1f;

    /// <summary>Cycles by which its drift runs ahead, so that copies of a mesh do not sway in step.</summary>
    public float DriftPhase { get; set; }

    /// <summary>Scales the drift.</summary>
    public float DriftStrength { get; set; } = 1f;

    /// <summary>Applied before the material's own scale and offset.</summary>
    public Vector2 UvScale { get; set; } = Vector2.One;

    public Vector2 UvOffset { get; set; }

    /// <summary>Above 1 it keeps its finer levels of detail at smaller sizes: for what the eye follows.</summary>
    public float Detail { get; set; } = 1f;

    /// <summary>The darkness, 0 to 1, of the soft shadow that it drops straight down on ground materials.</summary>
    public float Shadow { get; set; }

    /// <summary>The box around the visible meshes of an object and all below it, in the world; it may be a draft.</summary>
    public static Bounds Measure(SceneObject root)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var drawables = new List<Drawable>();
        Stage.Collect(root, drawables);
        foreach (MeshView view in drawables.OfType<MeshView>())
        {
            Matrix4x4 pose = view.Owner.WorldMatrix;
            foreach (Vector3 corner in view.Parts.SelectMany(part => part.Mesh.Outline))
            {
                Vector3 point = Vector3.Transform(corner, pose);
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }

        return min.X <= max.X ? new Bounds(min, max) : new Bounds(root.Position, root.Position);
    }
}
