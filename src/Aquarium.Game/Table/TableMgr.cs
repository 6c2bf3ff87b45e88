using System.Runtime.CompilerServices;

namespace Aquarium.Game.Table;

/// <summary>Owns the game's sixteen read-only tables for the life of a scene.</summary>
public sealed class TableMgr : TableMgr<TableMgr>
{
    public FishTable Fish { get; private set; } = new();
    public FishMergeTable FishMerge { get; private set; } = new();
    public FishMileageTable FishMileage { get; private set; } = new();
    public FishbowlTable Fishbowl { get; private set; } = new();
    public FishbowlPropertyTable FishbowlProperty { get; private set; } = new();
    public LevelTable Level { get; private set; } = new();
    public ShopCoinRewardTable ShopCoinReward { get; private set; } = new();
    public ShopPackageTable ShopPackage { get; private set; } = new();
    public ShopPackageRewardTable ShopPackageReward { get; private set; } = new();
    public ShopAutoItemTable ShopAutoItem { get; private set; } = new();
    public CollectionRewardTable CollectionReward { get; private set; } = new();
    public DecoTable Deco { get; private set; } = new();
    public DecoSkyTable DecoSky { get; private set; } = new();
    public MiniQuestTable MiniQuest { get; private set; } = new();
    public GachaTable Gacha { get; private set; } = new();
    public CoinFeverTable CoinFever { get; private set; } = new();

    private static readonly RunLocal<StrongBox<Task<TableMgr>?>> s_readAhead = new(static () => new(null));
    private bool m_isRead;

    /// <summary>
    /// Reads the tables on the calling thread, away from the game's, while the window opens and the player signs in.
    /// The first manager that is initialized after this began takes them over, waiting for the end of the reading,
    /// rather than reading the files again.
    /// </summary>
    public static TableMgr ReadAhead()
    {
        var reading = new TaskCompletionSource<TableMgr>(TaskCreationOptions.RunContinuationsAsynchronously);
        s_readAhead.Value.Value = reading.Task;
        try
        {
            var tables = new TableMgr();
            tables.Read(onFault: null);
            reading.SetResult(tables);
            return tables;
        }
        catch (Exception fault)
        {
            reading.SetException(fault);
            throw;
        }
    }

    /// <summary>Loads the tables, or takes over those read ahead; a later call finds them loaded.</summary>
    /// <param name="onFault">Hears of every cell that the loader skips; the game itself passes none.</param>
    public void Initialize(Action<TableFault>? onFault = null)
    {
        if (m_isRead)
        {
            return;
        }

        // A fault of the early reading is met here again, as if the files were read now.
        if (onFault is null && Interlocked.Exchange(ref s_readAhead.Value.Value, null) is { } early)
        {
#pragma warning disable RS0030 // Start-up waits for the tables it read ahead, as it would for reading them now.
            TakeOver(early.GetAwaiter().GetResult());
#pragma warning restore RS0030
        }
        else
        {
            Read(onFault);
        }
    }

    private void Read(Action<TableFault>? onFault)
    {
        m_isRead = true;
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

    private void PostProcess() => Fishbowl.PostProcess(FishbowlProperty);

    private void TakeOver(TableMgr read)
    {
        m_isRead = true;
        (Fish, FishMerge, FishMileage, Fishbowl) = (read.Fish, read.FishMerge, read.FishMileage, read.Fishbowl);
        (FishbowlProperty, Level, ShopCoinReward, ShopPackage) = (read.FishbowlProperty, read.Level, read.ShopCoinReward, read.ShopPackage);
        (ShopPackageReward, ShopAutoItem, CollectionReward, Deco) = (read.ShopPackageReward, read.ShopAutoItem, read.CollectionReward, read.Deco);
        (DecoSky, MiniQuest, Gacha, CoinFever) = (read.DecoSky, read.MiniQuest, read.Gacha, read.CoinFever);
    }
}
