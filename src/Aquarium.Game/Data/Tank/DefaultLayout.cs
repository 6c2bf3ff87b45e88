namespace Aquarium.Game.Data;

/// <summary>The decorations that a new tank preset starts with.</summary>
public static class DefaultLayout
{
    public const string PATH = "Table/default_deco_placement.json";

    /// <summary>A fresh copy of the placements; none when the file is missing or malformed.</summary>
    public static List<DecoPlacementData>? Read() =>
        SaveJson.TryRead<List<DecoPlacementData>>(ContentFiles.ReadText(PATH), out var placements) ? placements : null;
}
