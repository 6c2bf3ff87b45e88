/*
 * Lists set-ups that pair a picture's name with the steps that bring a game to a screen and, for
 * some, with a change to the player's save. FishCare goes there by taps from the main scene,
 * LuckyBox creates its popup and then taps, and Water, Quest and Bonus open a popup with
 * parameters made on the spot. Prize builds on LuckyBox and plays until a fitting result comes up.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The dialogs of caring for fish and water, the lucky box, the mini quest and the bonus offers.</summary>
internal sealed class CareScreens : ScreenGallery
{
    /// <summary>
    /// Upper limit for the loop in Prize, which would otherwise go on for as long as chance
    /// withholds the kind.
    /// </summary>
    private const int BOXES_FOR_A_KIND = 40;

    /// <summary>
    /// Looked up anew at each use, so it follows the current bowl of the game being shown; use it
    /// only inside a set-up's steps.
    /// </summary>
    private static FishbowlData Bowl => DataMgr.Instance.userData.fishbowl.GetCurrentFishbowlData()!;

    /// <summary>
    /// A profile given in a with clause replaces the helper's own altogether: the FishCare entries
    /// with NoTutorials do without the changes to bowl 3 made in FishCare. Entries that show the
    /// same popup twice need names of their own.
    /// </summary>
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        FishCare<UI_FishGrowthManagePopup>(""),
        FishCare<UI_FishGrowthManagePopup>("_New", "EggPurchase_Btn", "EggPurchase_Btn") with { Profile = Profiles.NoTutorials },
        FishCare<UI_FishGrowthBoostPopup>("", Controls.BOOST, "Down_Btn", "Down_Btn"),
        FishCare<UI_FishQuickManagePopup>("_Boost", "QuickBoost_Btn"),
        FishCare<UI_FishQuickManagePopup>("_Sell", "QuickSell_Btn"),
        FishCare<UI_FishQuickManagePopup>("_Send", "QuickSend_Btn") with { Profile = Profiles.NoTutorials },
        FishCare<UI_FishSendOptionPopup>("", Controls.SEND),
        FishCare<UI_FishSellPopup>("", "QuickSell_Btn", Controls.SELL),
        Water(eFishbowlPropertyType.Oxygen, share: 0.4),
        Water(eFishbowlPropertyType.Temperature, share: 0),
        Water(eFishbowlPropertyType.Pollution, share: 1),
        Opened<UI_FishbowlPurchaseFoodPopup>(_ => new UI_FishbowlPurchaseFoodPopupParam { fishbowlData = Bowl }),
        Opened<UI_CoinFeverPopup>(_ => new UI_CoinFeverPopupParam()),
        Opened<UI_CoinFeverPopup>(_ => new UI_CoinFeverPopupParam()) with
        {
            Name = $"{nameof(UI_CoinFeverPopup)}_Top",
            Profile = Profiles.Mid + (player => player.coinFever.level = UserCoinFeverData.MAX_LEVEL),
        },
        LuckyBox(nameof(UI_GachaPopup)),
        LuckyBox($"{nameof(UI_GachaPopup)}_Cooldown") with
        {
            Profile = Profiles.NoTutorials
                + (player => player.advertisement.advertisementDataList.ForEach(gift => gift.cooldown = 754)),
        },
        LuckyBox(nameof(UI_GachaMessagePopup), UI_GachaPopup.Names.FREE_BOX),
        LuckyBox(nameof(UI_GachaRewardListPopup), UI_GachaPopup.Names.FREE_BOX, "Question_Btn"),
        Prize(eRewardType.Coin),
        Prize(eRewardType.Fish),
        Prize(eRewardType.Deco),
        Quest("Sell", eQuestType.MINI_QUEST_SELL_FISH, count: 3),
        Quest("Ads", eQuestType.MINI_QUEST_SPECIAL_ADS, count: 0),
        Bonus(eAdvertisementType.Special_1),
        Bonus(eAdvertisementType.Special_2),
        Bonus(eAdvertisementType.Special_3),
    ];

    private static ScreenSetUp FishCare<T>(string view, params string[] taps) where T : UIBase =>
        Tapped<T>([UI_MainScene.Names.FISH_CARE, .. taps]) with
        {
            Name = typeof(T).Name + view,
            Profile = Profiles.Mid + (player =>
            {
                // The assignment inside the call makes bowl 3 the latest one and fetches it at
                // once. The bowl must hold at least seven fish, since positions 2 and 6 are
                // changed below.
                var bowl = player.fishbowl.GetFishbowlData(player.fishbowl.latestFishbowlIdx = 3)!;
                bowl.fishDataList[2].foodDuration = 0;
                bowl.GrowthBoostMaxFish(bowl.fishDataList[6]);
            }),
        };

    private static ScreenSetUp Water(eFishbowlPropertyType type, double share) =>
        Opened<UI_FishbowlPropertyPopup>(_ =>
        {
            var property = Bowl.GetPropertyData(type)!;
            // Scales what the running game has left: a duration of 100 becomes 40 at a share of
            // 0.4 and 0 at a share of 0, while 1 leaves it alone. The popup gets this same object.
            property.duration *= share;
            return new UI_FishbowlPropertyPopupParam { fishbowlPropertyData = property };
        }) with
        { Name = $"{nameof(UI_FishbowlPropertyPopup)}_{type}" };

    /// <summary>
    /// The taps follow in the order given; with none, the popup itself is the picture. Prize uses
    /// only the steps and passes an empty name.
    /// </summary>
    private static ScreenSetUp LuckyBox(string name, params string[] taps) => new(name, game =>
    {
        UIMgr.Instance.Create<UI_GachaPopup>(new UI_GachaPopupParam());
        Array.ForEach(taps, control => game.Tap(control));
    });

    // Boxes are opened for real until one holds a prize of the kind to be shown, since the box's scene shows some prizes
    // itself; the prize named is then exchanged for the last of that kind, so that each picture shows the same one.
    private static ScreenSetUp Prize(eRewardType type) => new($"{nameof(UI_GachaResultPopup)}_{type}", game =>
    {
        var boxes = GameMgr.Instance.LuckyBoxHandler;
        // Has no end condition of its own and leaves by the break. If the third box is the first
        // that fits, two results are closed with OK and the third stays open.
        for (int opened = 1; ; opened++)
        {
            // Refilled each round to just the price of a gold box, so that every opening can be
            // paid for.
            game.Profile.currency.coin = LuckyBoxHandler.GACHA_COST_GOLD;
            LuckyBox("", UI_GachaPopup.Names.GOLD_BOX).Open(game);
            game.WaitFor<UI_GachaResultPopup>();
            // A missing table row counts as no match. At the limit the loop ends with whatever
            // prize came up, and the popup created below still shows the wanted kind.
            if (TableMgr.Instance.Gacha[boxes.CurrentGachaIdx]?.RewardType == type || opened == BOXES_FOR_A_KIND)
            {
                break;
            }

            // Both conditions matter: the next round opens the box popup again, which must not
            // happen while the last scene is still playing.
            game.Tap(Controls.OK).Until(() => !game.IsOpen<UI_GachaResultPopup>() && !boxes.IsPlaying, "the box's scene closes");
        }

        // Last throws if the table holds no row of this kind.
        var prize = TableMgr.Instance.Gacha.TableRowDataList.Last(row => row.RewardType == type);
        UIMgr.Instance.Create<UI_GachaResultPopup>(new UI_GachaResultPopupParam { gachaIdx = prize.Index });
    });

    private static ScreenSetUp Quest(string view, eQuestType type, int count) =>
        Opened<UI_MiniQuestPopup>(game =>
        {
            var quest = game.Profile.quest.miniQuestData;
            // Starts the first quest of this type in the table on the live save. The count is set
            // afterwards, so the value given here stands whatever UpdateData writes.
            quest.UpdateData(TableMgr.Instance.MiniQuest.TableRowDataList.First(row => row.questType == type).Index, fishbowlIdx: 2);
            quest.count = count;
            return new UI_MiniQuestPopupParam();
        }) with
        { Name = $"{nameof(UI_MiniQuestPopup)}_{view}" };

    /// <summary>
    /// The type goes into the name as well, which keeps the pictures of the one popup apart.
    /// </summary>
    private static ScreenSetUp Bonus(eAdvertisementType type) =>
        Opened<UI_BonusRewardPopup>(_ => new UI_BonusRewardPopupParam { type = type })
            with
        { Name = $"{nameof(UI_BonusRewardPopup)}_{type}" };
}
