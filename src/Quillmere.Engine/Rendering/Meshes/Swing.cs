namespace Quillmere.Engine;

/// <summary>A vertex's path over one cycle: it is moved by Sin × sin(phase) + Cos × cos(phase). Swings add up.</summary>
public readonly record struct Swing(Vector3 Sin, Vector3 Cos)
{
    /// <summary>No less than the farthest that the vertex strays.</summary>
    public float Reach => MathF.Sqrt(Sin.LengthSquared() + Cos.LengthSquared());

    /// <summary>To and fro along a line, late by some cycles. A lag that grows along a body makes a travelling wave.</summary>
    public static Swing Along(Vector3 reach, float lag = 0f)
    {
        (float sin, float cos) = MathF.SinCos(lag * MathF.Tau);
        return new Swing(reach * cos, reach * -sin);
    }

    public static Swing operator +(Swing a, Swing b) => new(a.Sin + b.Sin, a.Cos + b.Cos);

    public static Swing operator *(Swing swing, float scale) => new(swing.Sin * scale, swing.Cos * scale);

    /// <summary>The same swing on a mesh that was turned or scaled.</summary>
    public Swing Transformed(in Matrix4x4 matrix) => new(Vector3.TransformNormal(Sin, matrix), Vector3.TransformNormal(Cos, matrix));
}
