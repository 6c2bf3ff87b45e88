using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>
/// Owns the one bowl that is shown, and the rules of life in the stage bowls. This file switches bowls; its sisters
/// hold unlocking, growth, care, eggs, evolution, selling, sending and tank presets.
/// </summary>
public sealed partial class FishbowlHandler : RuleHandler
{
    public const int OWN_TANK = 0;
    public const int FIRST_STAGE = 1;

    /// <summary>The index of a friend's tank and of the official tank.</summary>
    public const int VISITED_TANK = -1;

    /// <summary>The bowl that is shown, or null before the first one.</summary>
    public FishbowlInfo? Current { get; private set; }

    public StageFishbowl? ShownStage => Current?.fishbowl as StageFishbowl;

    public UserFishbowl? ShownTank => Current?.fishbowl as UserFishbowl;

    private static List<FishbowlData> OwnedBowls => Profile.fishbowl.fishbowlDataList;

    private static FishbowlData? CurrentRecord => Profile.fishbowl.GetCurrentFishbowlData();

    public override void Initialize()
    {
        base.Initialize();
        CheckUnlockFishbowl(null);
    }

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
