namespace Quillmere.Engine;

/// <summary>Rotations from and to degrees: roll (z) is applied first, then pitch (x), then yaw (y).</summary>
public static class Rotations
{
    public static Quaternion FromAngles(Vector3 degrees) => FromAngles(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Maths.TO_RADIANS, pitch * Maths.TO_RADIANS, roll * Maths.TO_RADIANS);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.TO_RADIANS);

    /// <summary>The rotation, without roll, that turns +Z into a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt((direction.X * direction.X) + (direction.Z * direction.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt((matrix.M31 * matrix.M31) + (matrix.M33 * matrix.M33));

        // Looking straight up or down, yaw and roll are the same turn; it is all read as yaw.
        var isUpright = level < 1e-4f;
        var yaw = isUpright ? MathF.Atan2(-matrix.M13, matrix.M11) : MathF.Atan2(matrix.M31, matrix.M33);
        var roll = isUpright ? 0 : MathF.Atan2(matrix.M12, matrix.M22);
        return new Vector3(ToDegrees(MathF.Atan2(-matrix.M32, level)), ToDegrees(yaw), ToDegrees(roll));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    // Rounding must not turn an angle of 0 into one of 360.
    private static float ToDegrees(float radians) =>
        radians < -1e-6f ? 360 + (radians * Maths.TO_DEGREES) : MathF.Max(0, radians * Maths.TO_DEGREES);
}
