/*
 * Stores one decoration's placement for the save. SetData rounds position, angle and scale to the
 * same three decimals through SerializableVector3, while values assigned straight to the fields
 * keep the precision they came with.
 */
using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>Where one decoration stands in the tank.</summary>
public sealed class DecoPlacementData
{
    [JsonPropertyName("idx")] public int idx;
    [JsonPropertyName("pos")] public SerializableVector3 position = new();

    /// <summary>Degrees about the vertical axis.</summary>
    [JsonPropertyName("angle")] public float angle;

    [JsonPropertyName("scale")] public float scale;

    public void SetData(float x, float y, float z, float angle, float scale)
    {
        position = new SerializableVector3(new Vector3(x, y, z));
        this.angle = SerializableVector3.Round(angle);
        this.scale = SerializableVector3.Round(scale);
    }
}
