namespace Aquarium.Game.Table;

/// <summary>One item that a package grants.</summary>
public sealed class ShopPackageRewardTableRowData : TableRowData<ShopPackageRewardTableRowData>
{
    public int PackageIdx { get; private set; }
    public eRewardType RewardType { get; private set; }
    public int RewardQuantity { get; private set; }
    public int FishbowlIdx { get; private set; }
    public int FishIdx { get; private set; }
    public int DecorationItemIdx { get; private set; }

    /// <summary>The bowl, fish or decoration that the row names; none for any other kind of reward.</summary>
    public int? ItemIdx => RewardType switch
    {
        eRewardType.Fishbowl => FishbowlIdx,
        eRewardType.Fish => FishIdx,
        eRewardType.Deco => DecorationItemIdx,
        _ => null,
    };
}
