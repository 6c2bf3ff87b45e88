namespace Quillmere.Engine;

/// <summary>A place to look from and a lens to look through.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation)
{
    private const float PORTRAIT_FIELD_OF_VIEW = 24f;

    /// <summary>Degrees from the picture's bottom to its top.</summary>
    public float FieldOfView { get; init; } = 60f;

    /// <summary>Half the picture's height in the world; 0 means perspective.</summary>
    public float OrthographicSize { get; init; }

    public float Near { get; init; } = 0.2f;

    public float Far { get; init; } = 300f;

    public bool IsOrthographic => OrthographicSize > 0f;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the world to the viewer's axes: X right, Y up, Z ahead.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>Looks at a point from a distance; yaw 0 looks along +Z, and a positive pitch looks down.</summary>
    public static Viewpoint Orbit(Vector3 target, float distance, float yaw, float pitch)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0f);
        return new Viewpoint(target - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation);
    }

    /// <summary>Looks from a direction so that an object's meshes are centred and just fill the picture.</summary>
    /// <param name="fill">The share of the picture's width or height that they take.</param>
    public static Viewpoint Framing(SceneObject subject, float yaw, float pitch, float aspect = 1f, float fill = 0.9f)
    {
        Viewpoint turned = Orbit(Vector3.Zero, 0f, yaw, pitch) with { FieldOfView = PORTRAIT_FIELD_OF_VIEW };
        Vector2 slope = turned.HalfSizeAt(1f, aspect) * fill;

        // Each of the four sides of the view is pushed in until it touches a vertex; they meet at the eye.
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        var drawables = new List<Drawable>();
        Stage.Collect(subject, drawables);
        foreach (MeshView view in drawables.OfType<MeshView>())
        {
            Matrix4x4 toView = view.Owner.WorldMatrix * turned.ViewMatrix;
            foreach (Vector3 corner in view.Parts.SelectMany(part => part.Mesh.Outline))
            {
                Vector3 point = Vector3.Transform(corner, toView);
                var spread = new Vector3(slope * point.Z, 0f);
                low = Vector3.Min(low, point + spread);
                high = Vector3.Max(high, point - spread);
            }
        }

        if (low.Z > high.Z)
        {
            return Orbit(subject.Position, 1f, yaw, pitch);
        }

        Vector3 eye = (low + high) / 2f;
        eye.Z = MathF.Min((low.X - high.X) / (2f * slope.X), (low.Y - high.Y) / (2f * slope.Y));
        float nearest = MathF.Max(low.Z - eye.Z, 0.01f);
        return turned with
        {
            Position = Vector3.Transform(eye, turned.Rotation),
            Near = nearest / 4f,
            Far = (high.Z - eye.Z) * 2f + nearest,
        };
    }

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 HalfSizeAt(float depth, float aspect)
    {
        float halfHeight = IsOrthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f);
        return new Vector2(halfHeight * aspect, halfHeight);
    }

    /// <summary>The world point at a depth behind a point of the picture, given from (0, 0) bottom left to (1, 1).</summary>
    public Vector3 ToWorld(Vector2 inPicture, float depth, float aspect)
    {
        Vector2 across = (inPicture * 2f - Vector2.One) * HalfSizeAt(depth, aspect);
        return Position + Vector3.Transform(new Vector3(across, depth), Rotation);
    }

    /// <summary>The reverse of <see cref="ToWorld"/>: Z is the depth, negative behind the viewer.</summary>
    public Vector3 ToPicture(Vector3 point, float aspect)
    {
        Vector3 seen = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        Vector2 halfSize = HalfSizeAt(seen.Z == 0f ? 1e-6f : seen.Z, aspect);
        return new Vector3((new Vector2(seen.X, seen.Y) / halfSize + Vector2.One) / 2f, seen.Z);
    }
}
