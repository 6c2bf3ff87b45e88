using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Fishes;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>
/// Owns the one bowl that is shown, and the rules of life in the stage bowls. It switches bowls itself; unlocking,
/// growth, care, eggs, evolution, selling, sending and tank presets are each a class of their own beside it.
/// </summary>
public sealed class FishbowlHandler : RuleHandler
{
    public const int OWN_TANK = BowlNumbers.OWN_TANK;
    public const int FIRST_STAGE = BowlNumbers.FIRST_STAGE;

    /// <summary>The index of a friend's tank and of the official tank.</summary>
    public const int VISITED_TANK = -1;

    /// <summary>The prices of presets 1 to 5.</summary>
    public static readonly IReadOnlyList<int> PRESET_PURCHASE_COST = TankPresets.PRESET_PURCHASE_COST;

    private readonly BowlUnlocks m_unlocks;
    private readonly BowlGrowth m_growth;
    private readonly BowlCare m_care;
    private readonly EggShop m_eggs;
    private readonly BowlEvolution m_evolution;
    private readonly FishSales m_sales;
    private readonly FishSending m_sending;
    private readonly TankPresets m_presets;

    public FishbowlHandler()
    {
        m_unlocks = new BowlUnlocks(this);
        m_growth = new BowlGrowth(this);
        m_care = new BowlCare(this);
        m_eggs = new EggShop(this);
        m_evolution = new BowlEvolution(this);
        m_sales = new FishSales(this);
        m_sending = new FishSending(this);
        m_presets = new TankPresets(this);
    }

    /// <summary>The bowl that is shown, or null before the first one.</summary>
    public FishbowlInfo? Current { get; private set; }

    public StageFishbowl? ShownStage => Current?.fishbowl as StageFishbowl;

    public UserFishbowl? ShownTank => Current?.fishbowl as UserFishbowl;

    /// <summary>The highest stage that the player owns. Prices and rewards scale with it.</summary>
    public int UnlockedStage => m_unlocks.UnlockedStage;

    public bool IsOwnedInAppFishbowl => m_unlocks.IsOwnedInAppFishbowl;

    /// <summary>What a fish is made of while it evolves: warm light.</summary>
    public Material CreationFriendMaterial => m_evolution.CreationFriendMaterial;

    public bool IsSending => m_sending.IsSending;

    public override void Initialize()
    {
        base.Initialize();
        CheckUnlockFishbowl(null);
    }

    public static (int Experience, int Coins) GetSaleReward(FishbowlTableRowData row, IReadOnlyList<FishbowlFishData> sold) =>
        FishSales.GetSaleReward(row, sold);

    public static int GetGrowthBoostMaxCost(FishbowlFishData fishData) => BowlEvolution.GetGrowthBoostMaxCost(fishData);

    public bool IsUnlockStage(int fishbowlIdx) => m_unlocks.IsUnlockStage(fishbowlIdx);

    public void CheckUnlockFishbowl(Action<FishbowlTableRowData>? stageFishbowlUnlockEventHandler) =>
        m_unlocks.CheckUnlockFishbowl(stageFishbowlUnlockEventHandler);

    public void UpdateFishbowl(double remainTime, bool isSync) => m_growth.UpdateFishbowl(remainTime, isSync);

    public void RecoveryProperty(FishbowlPropertyData fishbowlPropertyData, bool isPaid, Action<int>? result = null) =>
        m_care.RecoveryProperty(fishbowlPropertyData, isPaid, result);

    public void Feed(FishbowlData fishbowlData, Action<int>? result = null) => m_care.Feed(fishbowlData, result);

    public void BuyFood(FishbowlData fishbowlData, Action<int>? result = null) => m_care.BuyFood(fishbowlData, result);

    public bool IsBuyableFishEgg() => m_eggs.IsBuyableFishEgg();

    public void BuyFishEgg(int fishbowlIdx, Action<int>? result = null) => m_eggs.BuyFishEgg(fishbowlIdx, result);

    public bool IsCanFishEvolution() => m_evolution.IsCanFishEvolution();

    public Fish? FindCanFishEvolution() => m_evolution.FindCanFishEvolution();

    public bool IsEvolution(Fish? fish) => m_evolution.IsEvolution(fish);

    public bool IsEvolution(FishbowlFishData? fishData) => m_evolution.IsEvolution(fishData);

    public void FishEvolution(FishbowlFishData? fishData, Action<int>? result = null) => m_evolution.FishEvolution(fishData, result);

    public void QuickFishEvolution(Action<int>? result = null) => m_evolution.QuickFishEvolution(result);

    public void QuickFishGrowthBoostMax(IReadOnlyList<FishbowlFishData> fishDataList, Action<int, List<Fish>?>? result = null) =>
        m_evolution.QuickFishGrowthBoostMax(fishDataList, result);

    public void FishSell(FishbowlFishData? fishData, Action<int>? result = null) => m_sales.FishSell(fishData, result);

    public void QuickFishSell(IReadOnlyList<FishbowlFishData> fishDataList, Action<int>? result = null) =>
        m_sales.QuickFishSell(fishDataList, result);

    public void FishSend(FishbowlFishData? fishData, Action<int>? result = null) => m_sending.FishSend(fishData, result);

    public void QuickFishSend(IReadOnlyList<FishbowlFishData> fishDataList, Action<int>? result = null) =>
        m_sending.QuickFishSend(fishDataList, result);

    public void FishSendSkip() => m_sending.FishSendSkip();

    public int GetNextPurchasablePresetNumber() => m_presets.GetNextPurchasablePresetNumber();

    public void PurchasePreset(int presetNumber, Action<int>? result = null) => m_presets.PurchasePreset(presetNumber, result);

    /// <summary>Shows the own tank or a stage bowl. There is no answer when its row or template is missing.</summary>
    public void CreateFishbowl(int fishbowlIdx, Action<int>? result = null)
    {
        if (Current?.idx == fishbowlIdx)
        {
            result.SafeInvoke(ResultCode.ShowBowl.ALREADY_SHOWN);
        }
        else if (fishbowlIdx == OWN_TANK)
        {
            ShowOwnTank(result);
        }
        else if (Tables.Fishbowl[fishbowlIdx] is { } row)
        {
            ShowStage(row, result);
        }
    }

    /// <summary>Shows the player's own bowl that was shown last, or the first one when that cannot be.</summary>
    public void ShowLatestBowl()
    {
        CreateFishbowl(Profile.fishbowl.latestFishbowlIdx);
        if (Current is null or { idx: VISITED_TANK })
        {
            CreateFishbowl(FIRST_STAGE);
        }
    }

    public void CreateFishbowlFriend(FriendFishbowlData? friendFishbowlData, Action<int>? result = null)
    {
        if (Load<FriendFishbowl>(BowlTemplates.FRIEND_TANK) is { } tank)
        {
            tank.SetData(friendFishbowlData);
            Show(VISITED_TANK, tank, result);
        }
    }

    public void CreateFishbowlOfficial(Action<int>? result = null)
    {
        if (Load<OfficialFishbowl>(BowlTemplates.OFFICIAL_TANK) is { } tank)
        {
            Show(VISITED_TANK, tank, result);
        }
    }

    protected override void OnFrame()
    {
        m_growth.UpdateFishbowl(Elapsed, isSync: false);
        m_sending.UpdateSkipButton();
    }

    protected override void OnLateFrame() => m_growth.SaveTimersNowAndThen(Elapsed);

    /// <summary>A bowl whose recipe is broken is logged and counts as missing, so that the game goes on without it.</summary>
    private static T? Load<T>(string path)
        where T : Fishbowl
    {
        T? bowl = null;
        Log.Guard(() => bowl = Catalog.Find<Template>(path)?.Draft().Get<T>());
        return bowl;
    }

    private void ShowOwnTank(Action<int>? result)
    {
        if (!Profile.IsMyTankUnlocked)
        {
            result.SafeInvoke(ResultCode.ShowBowl.TANK_LOCKED);
        }
        else if (Load<UserFishbowl>(BowlTemplates.OWN_TANK) is { } tank)
        {
            Show(OWN_TANK, tank, result);
        }
    }

    private void ShowStage(FishbowlTableRowData row, Action<int>? result)
    {
        if (Profile.fishbowl.GetFishbowlData(row.Index) is not { } record)
        {
            result.SafeInvoke(row.IsMerchandise ? ResultCode.ShowBowl.PACKAGE_NOT_OWNED : ResultCode.ShowBowl.LEVEL_TOO_LOW);
            return;
        }

        BowlModels.Prepare(row, record);
        if (Load<StageFishbowl>(BowlTemplates.FOLDER + row.PrefabName) is { } bowl)
        {
            bowl.SetData(record);
            Show(row.Index, bowl, result);
        }
    }

    /// <summary>The old bowl closes only now that the new one has loaded, so the screen is never left empty.</summary>
    private void Show(int idx, Fishbowl bowl, Action<int>? result)
    {
        Current?.fishbowl.Close();
        Owner.AddChild(bowl.Owner);
        bowl.AimCamera();
        Current = new FishbowlInfo(idx, bowl);
        bowl.Open();
        result.SafeInvoke(ResultCode.DONE);
    }

    /// <summary>A shown bowl with its index.</summary>
    public sealed record FishbowlInfo(int idx, Fishbowl fishbowl)
    {
        public bool IsUserFishbowl => idx == OWN_TANK;
    }
}
