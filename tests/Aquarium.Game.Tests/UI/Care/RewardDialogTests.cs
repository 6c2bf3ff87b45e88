/*
 * Covers the dialogs that hand out rewards: lucky boxes, quests and the advertisement bonus. Draws
 * are made predictable by cutting the gacha table down with KeepRows before a box is opened, so
 * the expected prize is known. Other tests watch timing: a cooldown, a reward that lands after the
 * tap, and a grant that outlasts its dialog.
 */
using Aquarium.Art;

namespace Aquarium.Game.Tests;

public sealed class RewardDialogTests : RulesTest
{
    [Fact]
    public void The_back_key_leaves_the_odds_then_the_question_then_the_boxes()
    {
        using var game = Start();

        game.Tap(UI_MainScene.Names.GACHA).Tap(UI_GachaPopup.Names.FREE_BOX).Tap("Question_Btn");
        var listed = World.Find<UI_GachaRewardListContainer>()!.DataList.Select(entry => entry.gachaTableRowData.Index).ToList();
        Assert.All(listed, idx => Assert.True(Tables.Gacha.GetBoxFreeRate(idx) > 0));
        // The rates listed add up to one, so no prize that the free box can give is missing from
        // the list.
        Assert.Equal(1, listed.Sum(Tables.Gacha.GetBoxFreeRate), tolerance: 0.001);

        // Tuple items are evaluated from left to right: the first presses the back key, and the
        // second reads the screen that results.
        Assert.Equal((false, true), (game.Back().Shows("UI_GachaRewardListPopup"), game.Shows("UI_GachaMessagePopup")));
        Assert.Equal((false, true), (game.Back().Shows("UI_GachaMessagePopup"), game.IsOpen<UI_GachaPopup>()));
        // Looking at the odds and backing out must not use up the free box or start a cooldown.
        Assert.Empty(game.Back().Profile.advertisement.advertisementDataList.FindAll(gift => gift.IsCooldown));
        Assert.Empty(UIMgr.Instance.PopupList);
    }

    [Theory]
    [InlineData(eRewardType.Exp)]
    [InlineData(eRewardType.Fish)]
    [InlineData(eRewardType.Deco)]
    public void A_paid_box_names_its_prize_and_returns_to_boxes_that_know_the_new_balance(eRewardType type)
    {
        // One coin less than a gold and a silver box together. After the gold box the balance is
        // one short of a silver one, so both paid boxes must be disabled.
        using var game = Start(_ => Coins = LuckyBoxHandler.GACHA_COST_GOLD + LuckyBoxHandler.GACHA_COST_SILVER - 1);
        var prize = Tables.Gacha.TableRowDataList.First(row => row.RewardType == type && row.BoxGold > 0);
        // With a single row left, the draw can have only one outcome.
        KeepRows(Tables.Gacha, row => row == prize);

        game.Tap(UI_MainScene.Names.GACHA).Tap(UI_GachaPopup.Names.GOLD_BOX).WaitFor<UI_GachaResultPopup>();
        // Experience shows its amount and a fish its own name, while a decoration shows one
        // general text.
        Assert.Equal(type switch
        {
            eRewardType.Exp => $"+{prize.RewardAmount}",
            eRewardType.Fish => Localization.Get(Tables.Fish[prize.RewardRefIdx]!.TextcodeName),
            _ => Localization.Get(Texts.ChanceUpDecoItem),
        }, game.TextOf("Desc_Text"));

        game.Tap(Controls.OK).Until(() => game.CanTap(UI_GachaPopup.Names.FREE_BOX));
        Assert.False(game.CanTap(UI_GachaPopup.Names.SILVER_BOX) || game.CanTap(UI_GachaPopup.Names.GOLD_BOX));
    }

    [Theory]
    [InlineData(eRewardType.Coin)]
    [InlineData(eRewardType.Fish)]
    public void Coins_leap_out_of_the_box_as_a_coin_of_its_scene_and_other_prizes_float_as_their_picture(eRewardType type)
    {
        using var game = Start(_ => Coins = LuckyBoxHandler.GACHA_COST_GOLD);
        var prize = Tables.Gacha.TableRowDataList.First(row => row.RewardType == type && row.BoxGold > 0);
        KeepRows(Tables.Gacha, row => row == prize);

        game.Tap(UI_MainScene.Names.GACHA).Tap(UI_GachaPopup.Names.GOLD_BOX).WaitFor<UI_GachaResultPopup>();

        bool isCoin = type == eRewardType.Coin;
        // Coins exist as an object in the box scene, other prizes as a picture with a halo in the
        // interface; exactly one of the two must be present.
        var coin = World.Find($"{nameof(GachaEnvironment)}/{LuckyBoxArt.COINS}");
        Assert.Equal(isCoin, coin is not null);
        Assert.Equal(!isCoin, game.Shows("Halo"));
        if (coin is not null)
        {
            // Existing is not enough, so the coin's position is projected to the screen to show
            // that the camera can see it.
            var seen = Camera.Main!.WorldToScreen(coin.Position).AsVector2();
            Assert.True(seen.X > 0 && seen.X < UIScreen.PixelSize.X && seen.Y > UIScreen.PixelSize.Y / 2, $"the coin shows at {seen}");
        }
    }

    [Fact]
    public void The_free_box_counts_down_after_its_advertisement_and_comes_back_by_itself()
    {
        using var game = Start();

        game.Tap(UI_MainScene.Names.GACHA).Tap(UI_GachaPopup.Names.FREE_BOX).Tap(Controls.OK).WaitFor<UI_GachaResultPopup>();
        game.Back().Step();
        Assert.StartsWith("00:14:", game.TextOf("UI_GachaPopup/Cooldown"));
        Assert.False(game.Shows(UI_GachaPopup.Names.FREE_BOX));

        // 900 seconds are the whole 15 minutes. The box popup stays open, so the button must
        // return without reopening it.
        game.LongFrame(900).Until(() => game.CanTap(UI_GachaPopup.Names.FREE_BOX));
    }

    [Fact]
    public void A_free_box_with_nothing_to_give_keeps_its_advertisement_and_cooldown()
    {
        using var game = Start();
        // The rows left have no chance in the free box, so the draw finds no candidate. The
        // advertisement must then stay ready and no result may open.
        KeepRows(Tables.Gacha, row => row.BoxFree == 0);

        game.Tap(UI_MainScene.Names.GACHA).Tap(UI_GachaPopup.Names.FREE_BOX).Tap(Controls.OK).Run(1);

        Assert.True(Mgr.AdvertisementHandler.IsReady(eAdvertisementType.FreeGacha));
        Assert.True(game.CanTap(UI_GachaPopup.Names.FREE_BOX));
        Assert.False(game.IsOpen<UI_GachaResultPopup>());
    }

    [Fact]
    public void Every_quest_reads_well_and_gives_way_to_the_next_when_its_reward_has_landed()
    {
        using var game = Start(player => player.level.level = 90);
        var quest = Player.quest.miniQuestData;
        foreach (var row in Tables.MiniQuest.TableRowDataList)
        {
            quest.UpdateData(row.Index, fishbowlIdx: 1);
            // Meets the goal directly, so the reward can be claimed without playing the quest.
            quest.count = row.Amount;
            var task = game.Tap("MiniQuest_Btn").TextOf("Desc_Text");
            // A brace or question mark would point to a placeholder left unfilled or a text not
            // found.
            Assert.DoesNotMatch(@"[{}?]", task);

            // The old task stays on display just after the claim and changes only once the reward
            // has landed. The wait below relies on neighbouring quests having different texts.
            Assert.Equal(task, game.Tap(Controls.REWARD).TextOf("Desc_Text"));
            game.Until(() => game.TextOf("Desc_Text") != task, $"quest {row.Index} is replaced").Step();
            Assert.False(game.CanTap(Controls.REWARD));
            game.Back();
        }
    }

    [Fact]
    public void A_bonus_is_granted_although_its_dialog_has_closed()
    {
        using var game = Start();
        Mgr.AdvertisementHandler.UpdateAdvertisement2(131);

        game.Tap("BonusReward_Btn 2").Tap(Controls.CONFIRM);
        // The dialog is closed straight after the tap, before the wait for the buff, so the grant
        // cannot depend on it staying open.
        Assert.False(game.IsOpen<UI_BonusRewardPopup>());

        game.Until(() => Mgr.BuffHandler.IsCastingBuff(eBuffType.Food));
    }
}
