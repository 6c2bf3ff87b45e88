using Aquarium.Game.UI;


namespace Aquarium.Game.Table;

/// <summary>Maps between enumerations that name the same things.</summary>
public static class EnumConversion
{
    public static eBuffType ConvertToBuffType(eFishbowlPropertyType type) => type switch
    {
        eFishbowlPropertyType.Temperature => eBuffType.Temperature,
        eFishbowlPropertyType.Pollution => eBuffType.Pollution,
        _ => eBuffType.Oxygen,
    };

    /// <summary>The category that a decoration tab lists; the gift tab has none of its own.</summary>
    public static eDecoCategoryType ConvertToDecoCategoryType(UI_DecoCategoryItem.eCategoryType type) =>
        type is >= UI_DecoCategoryItem.eCategoryType.WaterPlant and <= UI_DecoCategoryItem.eCategoryType.Sky
            ? (eDecoCategoryType)(type + 1)
            : eDecoCategoryType.WaterPlant;
}
