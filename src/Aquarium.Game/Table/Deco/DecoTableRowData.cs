using Aquarium.Art;

namespace Aquarium.Game.Table;

/// <summary>A decoration or a sky: how it is obtained and how it is shown.</summary>
public sealed class DecoTableRowData : TableRowData<DecoTableRowData>
{
    public eDecoCategoryType Category { get; private set; }
    public bool IsStackable { get; private set; }
    public int ListOrder { get; private set; }
    public eMerchandiseType MerchandiseType { get; private set; }

    /// <summary>The bowl whose unlocking makes it available.</summary>
    public int UnlockStage { get; private set; }

    public string Icon { get; private set; } = "";
    public string Resource { get; private set; } = "";
    public int DecorationItemSkyIdx { get; private set; }
    public eCurrencyType PurchaseCurrency { get; private set; }
    public int PurchaseAmount { get; private set; }
    public float ManagementScale { get; private set; }
    public float ManagementSpeed { get; private set; }
    public float ManagementOffset { get; private set; }
    public float ManagementOffsetRotY { get; private set; }

    public string IconPath => SceneryIcons.DECO_FOLDER + Icon;

    public bool IsSky => Category == eDecoCategoryType.Sky;

    /// <summary>Whether it is an object that stands on the seabed.</summary>
    public bool IsPlaceable => Category is >= eDecoCategoryType.WaterPlant and <= eDecoCategoryType.Accessory;

    /// <summary>The package that grants it; 0 for a decoration obtained in any other way.</summary>
    public int RefPackageIdx => MerchandiseType == eMerchandiseType.INAPP
        ? TableMgr.Instance.ShopPackageReward.FindPackageIndexByItem(eRewardType.Deco, Index)
        : 0;
}
