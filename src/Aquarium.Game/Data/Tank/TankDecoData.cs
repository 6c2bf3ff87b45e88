using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The decorations and the sky of a tank preset.</summary>
public sealed class TankDecoData
{
    [JsonPropertyName("deco")] public List<DecoPlacementData> decoPlacementDataList = [];

    /// <summary>The decoration row of the sky; 0 while the preset is not owned.</summary>
    [JsonPropertyName("sky")] public int skyDecoIdx;

    public int DecoTotalCount => decoPlacementDataList.Count;

    public void Clear() => decoPlacementDataList.Clear();

    public void ClearAndSetDefault()
    {
        Clear();
        decoPlacementDataList.AddRange(DefaultLayout.Read() ?? []);
    }
}
