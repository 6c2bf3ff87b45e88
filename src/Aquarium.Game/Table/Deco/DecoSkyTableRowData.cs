namespace Aquarium.Game.Table;

/// <summary>A backdrop with its fog and its camera grade.</summary>
public sealed class DecoSkyTableRowData : TableRowData<DecoSkyTableRowData>
{
    public string CameraProfile { get; private set; } = "";
    public string SkyMaterial { get; private set; } = "";

    /// <summary>The fog's colour as RRGGBB.</summary>
    public string FogHexCode { get; private set; } = "";

    public float FogStart { get; private set; }
    public float FogEnd { get; private set; }
}
