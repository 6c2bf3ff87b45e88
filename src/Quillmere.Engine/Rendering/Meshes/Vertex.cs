namespace Quillmere.Engine;

/// <summary>One corner of a mesh.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the bottom left of the texture.</summary>
    public Vector2 Uv = uv;

    /// <summary>Multiplies the material's colour and texture.</summary>
    public Color Color = Color.White;

    /// <summary>Follows the view's phase and strength: a tail's beat, a wing's, a bell's pulse.</summary>
    public Swing Stroke;

    /// <summary>Runs by itself at the mesh's <see cref="Mesh.DriftRate"/>: a fin's flutter, a plant's sway.</summary>
    public Swing Drift;
}
