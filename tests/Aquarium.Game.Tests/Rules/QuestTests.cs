/*
 * Checks how mini quests are drawn, advanced, rewarded and replaced, including quests that come
 * out of a saved profile. Progress arrives either through SetProgress or from real play, such as a
 * sale or a shared photo. A claim pays and then moves on to another quest, so the tests look at
 * the current quest again after each step.
 */
namespace Aquarium.Game.Tests;

public sealed class QuestTests : RulesTest
{
    private const int SELL_THREE = 11;

    private static MiniQuestHandler Quests => Mgr.MiniQuestHandler;

    /// <summary>
    /// Null when the table has no row for the current quest, which is how a stale index shows.
    /// </summary>
    private static eQuestType? Kind => Tables.MiniQuest[Quests.Current.idx]?.questType;

    [Fact]
    public void Only_sales_from_the_quests_bowl_count_and_the_reward_is_paid_once()
    {
        using var game = Start(Grown(GOLDFISH, GOLDFISH, COMET) + (player => player.quest.miniQuestData.UpdateData(SELL_THREE, 1)));

        // Five sales from bowl 2 have the wrong bowl and five sends from bowl 1 the wrong kind.
        // Either would complete a quest for three if it were counted.
        Quests.SetProgress(eQuestType.MINI_QUEST_SELL_FISH, 2, 5);
        Quests.SetProgress(eQuestType.MINI_QUEST_SEND_FISH, 1, 5);
        AssertRefused(ResultCode.Quest.NOT_COMPLETE, Claim);
        Bowls.QuickFishSell(Bowl.fishDataList);
        Crash(game);
        Assert.True(Quests.IsRewardAvailable);

        // Read after the sale, which pays coins of its own, so that the difference is the quest
        // reward alone.
        var before = Coins;
        AssertAnswer(ResultCode.DONE, Claim);
        Crash(game);
        AssertRefused(ResultCode.Quest.NOT_COMPLETE, Claim);
        Assert.Equal(before + Tables.MiniQuest[SELL_THREE]!.RewardAmount, Coins);
    }

    [Fact]
    public void Each_ticket_reward_is_the_ticket_it_names()
    {
        using var game = Start();

        foreach (var (reward, buff) in new[]
        {
            (eRewardType.Foodticket, eBuffType.Food), (eRewardType.Oxygenticket, eBuffType.Oxygen),
            (eRewardType.Tempticket, eBuffType.Temperature), (eRewardType.Pollutionticket, eBuffType.Pollution),
        })
        {
            var row = Tables.MiniQuest.TableRowDataList.First(quest => quest.RewardType == reward);
            (Quests.Current.idx, Quests.Current.count) = (row.Index, row.Amount);
            Quests.GetReward();
            Assert.Equal(row.RewardAmount, Player.currency.GetTicketAmount(buff));
        }
    }

    [Fact]
    public void A_kind_never_follows_itself_and_sending_needs_room()
    {
        using var game = Start();
        // Owning every species of the group up to its limit leaves no room for a sent fish, so a
        // sending quest could not be completed.
        Tables.Fish.GroupTableRowDataList[1].ForEach(species => Profiles.Own(Player, species, species.CreationLimitCount));

        // The list has to be built once: a lazy query would draw new quests each time an assertion
        // went through it. Pairing it with itself shifted by one compares the neighbours, 199
        // pairs for 200 draws.
        var kinds = Enumerable.Range(0, 200).Select(_ =>
        {
            Quests.Generate();
            return Kind;
        }).ToList();

        Assert.DoesNotContain(kinds.Zip(kinds.Skip(1)), pair => pair.First == pair.Second);
        Assert.DoesNotContain(eQuestType.MINI_QUEST_SEND_FISH, kinds);
        Assert.Equal(5, kinds.Distinct().Count());
    }

    [Fact]
    public void A_table_with_one_kind_never_leaves_a_finished_quest_to_be_claimed_again()
    {
        using var game = Start(player => player.quest.miniQuestData.UpdateData(SELL_THREE, 1));
        KeepRows(Tables.MiniQuest, row => row.Index == SELL_THREE);
        Quests.Current.count = 3;

        // No other kind can follow here, so the same quest may return, but its progress must not
        // come back with it.
        AssertAnswer(ResultCode.DONE, Claim);
        AssertRefused(ResultCode.Quest.NOT_COMPLETE, Claim);
    }

    [Fact]
    public void A_saved_quest_whose_row_is_gone_is_drawn_anew()
    {
        using var game = Start(player => player.quest.miniQuestData.UpdateData(404));

        Assert.NotNull(Kind);
    }

    [Fact]
    public void A_photo_is_saved_with_a_word_and_counts_for_the_quest_when_shared_from_the_tank()
    {
        using var game = Start(Owning(GOLDFISH, 1));
        Quests.Current.UpdateData(Tables.MiniQuest.GetRandomMiniQuestsByType(eQuestType.MINI_QUEST_PHOTO_SHARE)!.Index);
        var photos = Mgr.PhotoHandler;

        // Nothing has been captured yet, so this message must be missing from the shared ones at
        // the end.
        photos.SharePhoto("too early");
        photos.CaptureScreenshot(null, photos.SavePhoto);
        game.Run(0.1);
        Assert.Equal((1, 1), (game.Desktop.Photos.Count, game.Desktop.Alerts.Count));

        photos.SharePhoto("from a bowl");
        Assert.False(Quests.IsRewardAvailable);
        Bowls.CreateFishbowl(0);
        photos.SharePhoto("from the tank");
        Assert.True(Quests.IsRewardAvailable);
        Assert.Equal(["from a bowl", "from the tank"], game.Desktop.Shared.Select(shared => shared.Message));
    }

    /// <summary>
    /// Drops the second argument of the callback so that a claim fits the assertions.
    /// </summary>
    private static void Claim(Action<int> done) => Quests.GetReward((code, _) => done(code));
}
