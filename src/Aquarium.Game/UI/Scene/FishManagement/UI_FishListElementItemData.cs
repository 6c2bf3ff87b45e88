using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A species of ordinary fish, or one special fish, in a grid of the fish placement.</summary>
public class UI_FishListElementItemData(FishTableRowData row, int uniqueID) : UISelectedItemData
{
    public readonly FishTableRowData fishTableRowData = row;
    public readonly int uniqueID = uniqueID;

    /// <summary>Tells entries apart, and orders them.</summary>
    public (int Index, int UniqueID) Key => (fishTableRowData.Index, uniqueID);

    public string Name => fishTableRowData.IsSpecial
        ? Profile.fish.GetFishData(Key.Index, uniqueID)?.FishName ?? ""
        : Localization.Get(fishTableRowData.TextcodeName);

    public int OwnedCount => Profile.fish.GetFishCount(Key.Index, uniqueID);

    public int PlacedCount => Profile.tank.GetFishCount(Key.Index, uniqueID);

    private static UserData Profile => DataMgr.Instance.userData;
}
