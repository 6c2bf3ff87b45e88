/*
 * Shows the current mini quest with its task, progress and reward, and lets the player claim it.
 * Refresh reads the quest from MiniQuestHandler on each call, so the popup keeps no copy, and
 * ShowTask fills the task panel. A click on the reward button asks the handler for the reward; its
 * answer reaches OnRewarded, which starts a flight of icons and passes Refresh along, so the next
 * quest appears only after the flight.
 */
using Aquarium.Game.Effects;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The current mini quest, how far it has come, and its reward.</summary>
[UIPrefabPath("UI/Popup/UI_MiniQuestPopup")]
public sealed partial class UI_MiniQuestPopup : UIPopup<UI_MiniQuestPopupParam>
{
    private const string UNKNOWN_BOWL_TEXT = "???";
    /// <summary>
    /// Moves the description right, clear of the bowl or ad icons at the panel's left edge.
    /// </summary>
    private const float SHIFT_BESIDE_ICONS = 50;

    /// <summary>
    /// The largest size the description may take, narrower the more room the pictures beside it
    /// need: 600 wide alone, 500 beside a bowl, 450 beside the two ad icons.
    /// </summary>
    private static readonly Vector2 LIMIT_ALONE = new(600, 1080);
    private static readonly Vector2 LIMIT_BESIDE_BOWL = new(500, 1080);
    private static readonly Vector2 LIMIT_BESIDE_ADS = new(450, 1080);

    /// <summary>
    /// Sprites for the reward button. Refresh keeps the former sprite for a type that is missing
    /// here, so a new reward type needs an entry.
    /// </summary>
    private static readonly Dictionary<eRewardType, string> REWARD_ICONS = new()
    {
        [eRewardType.Coin] = Icons.COIN,
        [eRewardType.Exp] = Icons.EXP,
        [eRewardType.Foodticket] = Icons.TICKET_FOOD,
        [eRewardType.Oxygenticket] = Icons.TICKET_OXYGEN,
        [eRewardType.Tempticket] = Icons.TICKET_TEMPERATURE,
        [eRewardType.Pollutionticket] = Icons.TICKET_POLLUTION,
    };

    private UILabel m_descText = null!;
    private ContentSizeFitterEX m_descContentSizeFitter = null!;
    private UIImage m_descIconTex = null!;
    private UINode m_descSpecialAdsIcons = null!;
    private UIImage m_taskIconImg = null!;
    private UI_ProgressItem m_progressItem = null!;
    private UIButton m_rewardBtn = null!;
    private UIImage m_rewardBtnIconImg = null!;
    private UILabel m_rewardBtnAmountText = null!;

    protected override void OnSetup(UI_MiniQuestPopupParam param)
    {
        Refresh();
    }

    public void Refresh()
    {
        var quest = GameMgr.Instance.MiniQuestHandler.Current;
        // Without a row there is no quest to describe, and the dialog keeps what it last showed.
        if (quest.Row is not { } row)
        {
            return;
        }

        // The bowl is looked up only for a row that needs one; ShowTask also accepts null for a
        // needed bowl that was not found.
        ShowTask(row, row.IsNeedFishbowl ? TableMgr.Instance.Fishbowl[quest.fishbowlIdx] : null);
        m_progressItem.SetData(quest.count, row.Amount);
        m_rewardBtn.IsInteractable = quest.IsComplete;
        m_rewardBtnAmountText.Text = Numbers.Gain(row.RewardAmount);
        if (REWARD_ICONS.TryGetValue(row.RewardType, out var icon))
        {
            m_rewardBtnIconImg.Sprite = UIMgr.Instance.GetSprite(icon);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_rewardBtn.SetClickEvent(OnRewardBtnClick);
    }

    /// <summary>
    /// Gives null for a type that is no ticket; OnRewarded deals with coins and experience before
    /// it asks.
    /// </summary>
    private static Template? TicketOf(eRewardType type) => type switch
    {
        eRewardType.Foodticket => UIMgr.TicketFoodPrefab,
        eRewardType.Oxygenticket => UIMgr.TicketOxygenPrefab,
        eRewardType.Tempticket => UIMgr.TicketTempPrefab,
        eRewardType.Pollutionticket => UIMgr.TicketPollutionPrefab,
        _ => null,
    };

    private void ShowTask(MiniQuestTableRowData row, FishbowlTableRowData? bowl)
    {
        // With a bowl, its localised name is the first format argument and the amount the second;
        // without one, the amount comes first. A bowl that is needed but missing shows only the
        // question marks.
        m_descText.Text = bowl is not null ? Localization.Format(row.TextcodeDesc, Localization.Get(bowl.TextcodeName), row.Amount)
            : row.IsNeedFishbowl ? UNKNOWN_BOWL_TEXT
            : Localization.Format(row.TextcodeDesc, row.Amount);

        var isAboutAds = row.questType == eQuestType.MINI_QUEST_SPECIAL_ADS;
        m_descText.AnchoredPosition = new Vector2(bowl is not null || isAboutAds ? SHIFT_BESIDE_ICONS : 0, 0);
        // The bowl is tested first, so a row with both a bowl and ads gets the 500 limit.
        m_descContentSizeFitter.sizeMax = bowl is not null ? LIMIT_BESIDE_BOWL : isAboutAds ? LIMIT_BESIDE_ADS : LIMIT_ALONE;
        m_descSpecialAdsIcons.SetActive(isAboutAds);
        m_descIconTex.SetActive(bowl is not null);
        if (bowl is not null)
        {
            m_descIconTex.Show(bowl.IconPath);
        }

        // A quest type not named here falls back to the general quest icon.
        m_taskIconImg.Sprite = Icons.Find(row.questType switch
        {
            eQuestType.MINI_QUEST_SELL_FISH => Icons.SELL,
            eQuestType.MINI_QUEST_SEND_FISH => Icons.SEND,
            eQuestType.MINI_QUEST_FEVER_TIME => Icons.FEVER,
            eQuestType.MINI_QUEST_BUY_EGG => Icons.EGG,
            eQuestType.MINI_QUEST_SPECIAL_ADS => Icons.AD,
            eQuestType.MINI_QUEST_PHOTO_SHARE => Icons.CAMERA,
            _ => Icons.QUEST,
        });
    }

    private void OnRewardBtnClick(SceneObject? go) => GameMgr.Instance.MiniQuestHandler.GetReward(OnRewarded);

    /// <summary>The finished quest stays on show until its reward has landed.</summary>
    private void OnRewarded(int code, eRewardType type)
    {
        // On any other code nothing flies and the dialog stays as it is.
        if (code != ResultCode.DONE)
        {
            return;
        }

        var from = m_rewardBtnIconImg.Position;
        if (type == eRewardType.Coin)
        {
            RewardFlies.Coins(Owner, from, Refresh);
        }
        else if (type == eRewardType.Exp)
        {
            RewardFlies.ToLevel(UIMgr.ExpPrefab, RewardFlies.EXPERIENCE_COUNT, Owner, from, Refresh);
        }
        else if (TicketOf(type) is { } ticket)
        {
            RewardFlies.ToLevel(ticket, 1, Owner, from, Refresh);
        }
    }
}
