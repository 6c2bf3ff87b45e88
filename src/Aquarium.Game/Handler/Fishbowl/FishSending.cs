using System.Diagnostics.CodeAnalysis;
using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.UI;

namespace Aquarium.Game.Handler;

/// <summary>
/// Sending fully grown fish to the own tank. The profile is complete before the cinematic starts, so a skip or a crash
/// during it loses nothing.
/// </summary>
internal sealed class FishSending(FishbowlHandler bowls) : BowlArea(bowls)
{
    private SendCinematic? m_sendCinematic;

    [MemberNotNullWhen(true, nameof(m_sendCinematic))]
    public bool IsSending => m_sendCinematic is { IsRunning: true };

    /// <summary>There is no answer for a fish that is not fully grown, or no longer in the bowl.</summary>
    public void FishSend(FishbowlFishData? fishData, Action<int>? result = null)
    {
        if (fishData is null || fishData.Row is not { } row || CurrentRecord is not { } bowl || !FishLeaving.CanLeave(bowl, fishData))
        {
            return;
        }

        if (!Game.FishHandler.IsFishCreatable(row.Index))
        {
            result.SafeInvoke(ResultCode.Send.CREATION_LIMIT);
            return;
        }

        FinishSending(bowl, [MoveToTank(bowl, fishData, row)], isQuick: false, result);
    }

    /// <summary>Sends the listed fish in one bubble. Special fish, and those over their limit, stay in the bowl.</summary>
    public void QuickFishSend(IReadOnlyList<FishbowlFishData> fishDataList, Action<int>? result = null)
    {
        if (FishLeaving.BowlForQuickAction(fishDataList, result) is not { } bowl)
        {
            return;
        }

        var sent = new List<SentFish>();
        foreach (var fish in fishDataList.ToList())
        {
            if (fish.Row is { IsSpecial: false } row && FishLeaving.CanLeave(bowl, fish) && Game.FishHandler.IsFishCreatable(row.Index))
            {
                sent.Add(MoveToTank(bowl, fish, row));
            }
        }

        if (sent.Count == 0)
        {
            result.SafeInvoke(ResultCode.QuickAction.NO_FISH_QUALIFIES);
            return;
        }

        FinishSending(bowl, sent, isQuick: true, result);
    }

    /// <summary>Ends the running cinematic at once.</summary>
    public void FishSendSkip()
    {
        if (IsSending)
        {
            m_sendCinematic.Finish();
        }
    }

    private static SentFish MoveToTank(FishbowlData bowl, FishbowlFishData fish, FishTableRowData row)
    {
        var uniqueID = 0;
        if (row.IsSpecial)
        {
            var special = Profile.fish.AddFish(row.Index, TimeMgr.Instance.CurrentTimeUtc, row.TextshownScale);
            Game.FishHandler.LatestCreationSpecialFishData = special;
            uniqueID = special!.uniqueID;
        }
        else
        {
            Game.FishHandler.LatestCreationFishData = Profile.fish.AddFish(row.Index);
        }

        Profile.tank.AddFish(row.Index, uniqueID);
        FishLeaving.TakeOut(bowl, fish, eQuestType.MINI_QUEST_SEND_FISH);
        return new SentFish(fish, new FishIdentifier(row.Index, uniqueID));
    }

    private void FinishSending(FishbowlData bowl, List<SentFish> sent, bool isQuick, Action<int>? result)
    {
        Save(eUserDataType.Fishbowl, eUserDataType.Fish, eUserDataType.Tank);
        GrantExperience(sent.Count * (Tables.Fishbowl[bowl.idx]?.SendExpReward ?? 0));
        result.SafeInvoke(ResultCode.CINEMATIC_STARTED);

        m_sendCinematic.SafeDestroy();
        m_sendCinematic = SendCinematic.Play(Bowls, sent, isQuick, result);
    }

    public void UpdateSkipButton()
    {
        if (UI_MainScene.SkipBtn.IsAlive())
        {
            UI_MainScene.SkipBtn.Owner.SetActive(IsSending);
        }
    }
}
