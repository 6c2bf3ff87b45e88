/*
 * Builds node paths at compile time from class names and the main scene's own name constants.
 * Renaming one of those classes changes its path too, so the nodes must go by the same names.
 */
namespace Aquarium.Game.UI;

/// <summary>Where the controls that the tutorials point at are found, below the main scene.</summary>
public static class HudPath
{
    public const string TEMPERATURE_GAUGE_NAME = nameof(UI_FishbowlPropertyItem);
    /// <summary>
    /// Gauges of the same class are told apart by a suffix, here "UI_FishbowlPropertyItem (1)"; the
    /// temperature gauge has none.
    /// </summary>
    public const string OXYGEN_GAUGE_NAME = $"{TEMPERATURE_GAUGE_NAME} (1)";
    public const string POLLUTION_GAUGE_NAME = $"{TEMPERATURE_GAUGE_NAME} (2)";

    public const string BUY_EGG = "FishPurchase_Btn";
    public const string FOOD = $"{CARE_ROW}/{UI_MainScene.Names.FOOD}";
    public const string FISH_CARE = $"{CARE_ROW}/{UI_MainScene.Names.FISH_CARE}";
    public const string TEMPERATURE_GAUGE = $"{CARE_ROW}/{TEMPERATURE_GAUGE_NAME}";
    public const string OXYGEN_GAUGE = $"{CARE_ROW}/{OXYGEN_GAUGE_NAME}";
    public const string POLLUTION_GAUGE = $"{CARE_ROW}/{POLLUTION_GAUGE_NAME}";
    public const string PLACEMENT = $"{TANK_ROW}/{UI_MainScene.Names.PLACEMENT}";
    public const string DECO = $"{TANK_ROW}/{UI_MainScene.Names.DECO}";
    public const string DECO_SHOP = $"{TANK_ROW}/{UI_MainScene.Names.DECO_SHOP}";
    public const string SWITCHER = nameof(UI_FishbowlManageContainer);

    /// <summary>
    /// First segment of the care paths, which read row, slash, control.
    /// </summary>
    private const string CARE_ROW = nameof(UI_FishbowlPropertyContainer);
    private const string TANK_ROW = nameof(UI_MyTankContainer);
}
