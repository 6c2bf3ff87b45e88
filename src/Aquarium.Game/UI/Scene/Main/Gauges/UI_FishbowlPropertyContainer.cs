/*
 * Keeps one gauge for each of three water properties and hands them their share of a bowl's data.
 * The gauges are made once and reused, so SetData can be called again for another bowl.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The row of a stage bowl's three water gauges.</summary>
public sealed class UI_FishbowlPropertyContainer : UIComponent
{
    /// <summary>
    /// Layout names the gauges by index, so a change of order here must be made there too.
    /// </summary>
    private readonly UI_FishbowlPropertyItem[] m_itemList =
    [
        new(eFishbowlPropertyType.Oxygen),
        new(eFishbowlPropertyType.Temperature),
        new(eFishbowlPropertyType.Pollution),
    ];

    /// <summary>Shows a gauge for each property that the bowl has.</summary>
    public void SetData(FishbowlData fishbowlData, Action<eFishbowlPropertyType>? clickEventHandler)
    {
        foreach (var item in m_itemList)
        {
            var property = fishbowlData.GetPropertyData(item.Type);
            // A property the bowl lacks comes back as null. Its gauge is hidden but still given
            // the null, so it does not hold on to the previous bowl's data.
            item.Owner.SetActive(property is not null);
            item.SetData(new UI_FishbowlPropertyItemData { fishbowlPropertyData = property, clickEventHandler = clickEventHandler });
        }
    }

    protected override UINode Layout() =>
        Kit.Row(
            m_itemList[0].Build().Named(HudPath.OXYGEN_GAUGE_NAME),
            m_itemList[1].Build().Named(HudPath.TEMPERATURE_GAUGE_NAME),
            m_itemList[2].Build().Named(HudPath.POLLUTION_GAUGE_NAME));
}
