namespace Aquarium.Art;

/// <summary>What a part inherits from the parts around it.</summary>
internal readonly record struct Setting(Matrix4x4 Pose, Color Tint, float Hue)
{
    public static Setting Origin => new(Matrix4x4.Identity, Color.White, 0f);

    /// <summary>The height of the floor at (x, z), for parts that stand on one.</summary>
    public Func<float, float, float>? Floor { get; init; }

    public float Scale => MathF.Cbrt(MathF.Abs(Pose.GetDeterminant()));

    public Color Recolor(Color color)
    {
        color *= Tint;
        if (Hue == 0f)
        {
            return color;
        }

        var aboutGrey = Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(Hue));
        var turned = Vector3.Clamp(Vector3.Transform(new Vector3(color.R, color.G, color.B), aboutGrey), Vector3.Zero, Vector3.One);
        return new Color(turned.X, turned.Y, turned.Z, color.A);
    }
}
