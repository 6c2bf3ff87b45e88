using Aquarium.Art;
using Aquarium.Game.Data;

namespace Aquarium.Game.Table;

/// <summary>A bowl: its model and camera, its water, its prices and what its fish pay.</summary>
public sealed class FishbowlTableRowData : TableRowData<FishbowlTableRowData>
{
    private const int MERCHANDISE_REWARD_FACTOR = 2;

    /// <summary>A package grants it, and it pays double what the highest unlocked stage pays.</summary>
    public bool IsMerchandise { get; private set; }

    public int UnlockLevel { get; private set; }
    public string PrefabName { get; private set; } = "";
    public string PrefabNameShop { get; private set; } = "";
    public int DecorationItemSkyIdx { get; private set; }
    public string TextcodeName { get; private set; } = "";
    public string Icon { get; private set; } = "";
    public float RotateX { get; private set; }
    public float RotateY { get; private set; }
    public int CameraStartDistance { get; private set; }
    public int CameraMinDistance { get; private set; }
    public int CameraMaxDistance { get; private set; }
    public int Capacity { get; private set; }
    public List<int> PropertyIdxList { get; private set; } = [];
    public int FoodPurchaseCost { get; private set; }

    /// <summary>The price of an egg.</summary>
    public int PurchaseCost { get; private set; }

    public int TapReward { get; private set; }

    public int SpecialCoinReward { get => RewardModel?.SpecialCoinReward * MERCHANDISE_REWARD_FACTOR ?? field; private set; }
    public int SpecialExpReward { get => RewardModel?.SpecialExpReward * MERCHANDISE_REWARD_FACTOR ?? field; private set; }
    public int SellCoinReward { get => RewardModel?.SellCoinReward * MERCHANDISE_REWARD_FACTOR ?? field; private set; }
    public int SellExpReward { get => RewardModel?.SellExpReward * MERCHANDISE_REWARD_FACTOR ?? field; private set; }
    public int SendExpReward { get => RewardModel?.SendExpReward * MERCHANDISE_REWARD_FACTOR ?? field; private set; }

    public Dictionary<eFishbowlPropertyType, FishbowlPropertyTableRowData> PropertyDict { get; } = [];

    public string IconPath => SceneryIcons.BOWL_FOLDER + Icon;

    public bool IsExistsShopOnlyPrefab => PrefabNameShop.Length > 0;

    /// <summary>The stage bowl whose rewards a package bowl doubles; none for a bowl that pays its own.</summary>
    private FishbowlTableRowData? RewardModel =>
        IsMerchandise && TableMgr.Instance.Fishbowl[DataMgr.Instance.userData.fishbowl.UnlockedStage] is { IsMerchandise: false } stage
            ? stage
            : null;

    /// <param name="properties">The water properties of the same tables, which need not be the scene's.</param>
    public void SetupReferenceTable(FishbowlPropertyTable properties)
    {
        PropertyDict.Clear();
        foreach (var propertyIdx in PropertyIdxList)
        {
            if (properties[propertyIdx] is { } property)
            {
                PropertyDict.TryAdd(property.PropertyType, property);
            }
        }
    }
}
