/*
 * Turns an engine vector into three saved floats and back; rounding happens only on the way in, so
 * ToVector3 returns the rounded position.
 */
using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>A position as it is saved: rounded, to keep the save small.</summary>
public sealed class SerializableVector3
{
    private const int DECIMALS = 3;

    [JsonPropertyName("x")] public float x;
    [JsonPropertyName("y")] public float y;
    [JsonPropertyName("z")] public float z;

    public SerializableVector3()
    {
    }

    public SerializableVector3(Vector3 vector)
    {
        x = Round(vector.X);
        y = Round(vector.Y);
        z = Round(vector.Z);
    }

    public Vector3 ToVector3() => new(x, y, z);

    /// <summary>
    /// Ties go to the even digit: 0.0625 becomes 0.062.
    /// </summary>
    internal static float Round(float value) => (float)Math.Round((double)value, DECIMALS, MidpointRounding.ToEven);
}
