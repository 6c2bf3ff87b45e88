namespace Aquarium.Game;

/// <summary>Owns the game's sixteen read-only tables for the life of a scene.</summary>
public sealed class TableMgr : TableMgr<TableMgr>
{
    public FishTable Fish { get; } = new();
    public FishMergeTable FishMerge { get; } = new();
    public FishMileageTable FishMileage { get; } = new();
    public FishbowlTable Fishbowl { get; } = new();
    public FishbowlPropertyTable FishbowlProperty { get; } = new();
    public LevelTable Level { get; } = new();
    public ShopCoinRewardTable ShopCoinReward { get; } = new();
    public ShopPackageTable ShopPackage { get; } = new();
    public ShopPackageRewardTable ShopPackageReward { get; } = new();
    public ShopAutoItemTable ShopAutoItem { get; } = new();
    public CollectionRewardTable CollectionReward { get; } = new();
    public DecoTable Deco { get; } = new();
    public DecoSkyTable DecoSky { get; } = new();
    public MiniQuestTable MiniQuest { get; } = new();
    public GachaTable Gacha { get; } = new();
    public CoinFeverTable CoinFever { get; } = new();

    /// <param name="onFault">Hears of every cell that the loader skips; the game itself passes none.</param>
    public void Initialize(Action<TableFault>? onFault = null)
    {
        Load(Fish, "fish", onFault);
        Load(FishMerge, "fish_merge", onFault);
        Load(FishMileage, "fish_mileage", onFault);
        Load(Fishbowl, "fish_bowl", onFault);
        Load(FishbowlProperty, "fish_bowl_property", onFault);
        Load(Level, "define_level", onFault);
        Load(ShopCoinReward, "shop_coin_reward", onFault);
        Load(ShopPackage, "shop_package", onFault);
        Load(ShopPackageReward, "shop_package_reward", onFault);
        Load(ShopAutoItem, "shop_auto_item", onFault);
        Load(CollectionReward, "collection_reward", onFault);
        Load(Deco, "decoration_item", onFault);
        Load(DecoSky, "decoration_item_sky", onFault);
        Load(MiniQuest, "mini_quest", onFault);
        Load(Gacha, "gacha_list", onFault);
        Load(CoinFever, "coin_skill_upgrade", onFault);
        PostProcess();
    }

    private void PostProcess() => Fishbowl.PostProcess();
}
