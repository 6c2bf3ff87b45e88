/*
 * Draws one place of the current bowl and runs the action that suits it. RefreshCellView takes the
 * fish from Data and sets its picture and name, or the egg price; ShowState sets what changes with
 * growth, and OnFrame repeats it while the cell stands. Clicks open a popup or go to
 * FishbowlHandler, whose results come back to the list popup through UIMgr.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>A place of a bowl: its fish with the one action that fits its growth, or the offer of an egg.</summary>
public sealed partial class UI_FishGrowthRowItem : UI_FishCardItem<UI_FishGrowthRowItemData>
{
    private static readonly Color GROWTH_PERCENT_DEFAULT_COLOR = Color.White;
    /// <summary>
    /// The red part is 150 / 255, about 0.59.
    /// </summary>
    private static readonly Color GROWTH_PERCENT_COMPLETE_COLOR = new(0x96 / 255f, 0, 0);

    private UIImage m_bgImg = null!;
    private UINode m_faceObj = null!;
    private UIImage m_feedTagObj = null!;
    private UIImage m_completeMark = null!;
    private UIButton m_boostBtn = null!;
    private UIButton m_upgradeBtn = null!;
    private UIButton m_sendBtn = null!;
    private UIButton m_eggPurchaseBtn = null!;
    private UILabel m_eggPriceText = null!;
    private FishbowlFishData? m_fishData;
    /// <summary>
    /// Null until the first ShowComplete, so that call always finds a difference and styles the
    /// bar.
    /// </summary>
    private bool? m_isShownComplete;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    private static FishbowlData? CurrentBowl => DataMgr.Instance.userData.fishbowl.GetCurrentFishbowlData();

    /// <summary>
    /// Switches both faces each time, because UpdateData may have put a fish into a place that
    /// showed the egg offer before.
    /// </summary>
    public override void RefreshCellView()
    {
        m_fishData = Data.fishData;
        m_faceObj.SetActive(m_fishData is not null);
        m_eggPurchaseBtn.Owner.SetActive(m_fishData is null);
        if (m_fishData is not null)
        {
            ShowSpecies(m_fishData);
        }
        else if (CurrentBowl is { } bowl)
        {
            m_eggPriceText.Text = Numbers.Plain(TableMgr.Instance.Fishbowl[bowl.idx]?.PurchaseCost ?? 0);
        }

        ShowState();
    }

    protected override void OnInitialize()
    {
        m_boostBtn.SetClickEvent(OnBoostBtnClick);
        m_upgradeBtn.SetClickEvent(OnUpgradeBtnClick);
        m_sendBtn.SetClickEvent(OnSendBtnClick);
        m_eggPurchaseBtn.SetClickEvent(OnEggPurchaseBtnClick, UIButton.eButtonTweenType.None);
    }

    protected override void OnFrame() => ShowState();

    private static void OnEggPurchaseBtnClick(SceneObject? go)
    {
        if (CurrentBowl is { } bowl)
        {
            Bowls.BuyFishEgg(bowl.idx, ResultCode.OnDone(() => UIMgr.Instance.GetPopup<UI_FishGrowthManagePopup>()?.UpdateItem()));
        }
    }

    private void ShowState()
    {
        // A null fish matches none of these three patterns, so an empty place hides every action.
        // A fish whose level is complete offers evolution until IsGrowthFinish holds, and then the
        // send-off.
        m_boostBtn.Owner.SetActive(m_fishData is { IsGrowthComplete: false });
        m_upgradeBtn.Owner.SetActive(m_fishData is { IsGrowthComplete: true, IsGrowthFinish: false });
        m_sendBtn.Owner.SetActive(m_fishData is { IsGrowthFinish: true });
        m_bgImg.Sprite = Theme.Panel(m_fishData switch
        {
            null => ePanel.GreyCard,
            { IsGrowthFinish: true } => ePanel.GoldCard,
            _ => ePanel.Card,
        });
        if (m_fishData is null)
        {
            // Asked again on each OnFrame, so the offer follows the answer while the list stays
            // open.
            m_eggPurchaseBtn.IsInteractable = Bowls.IsBuyableFishEgg();
            return;
        }

        m_feedTagObj.SetActive(m_fishData.IsHungry);
        ShowGrowth(m_fishData);
        ShowComplete(m_fishData.IsGrowthComplete);
    }

    private void ShowComplete(bool isComplete)
    {
        // OnFrame leads here again and again, so the bar is restyled only when the state flips.
        if (isComplete == m_isShownComplete)
        {
            return;
        }

        // The dark red would drown in an outline, so it is set plain, on a golden bar.
        m_isShownComplete = isComplete;
        m_completeMark.SetActive(isComplete);
        m_progressImg.Tinted(isComplete ? eColor.Gold : eColor.Green);
        m_progressNoText.Style = Theme.Text(isComplete ? eText.Caption : eText.WaterSmall);
        m_progressNoText.Color = isComplete ? GROWTH_PERCENT_COMPLETE_COLOR : GROWTH_PERCENT_DEFAULT_COLOR;
    }

    private void OnBoostBtnClick(SceneObject? go)
    {
        // For a fish that IsEvolution reports, no popup opens and the tutorial hears nothing.
        if (m_fishData is not null && !Bowls.IsEvolution(m_fishData))
        {
            UIMgr.Instance.Create<UI_FishGrowthBoostPopup>(new UI_FishGrowthBoostPopupParam { fishData = m_fishData });
            TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishGrowthBoostBtnClick);
        }
    }

    private void OnUpgradeBtnClick(SceneObject? go)
    {
        if (m_fishData is null)
        {
            return;
        }

        // The two tutorial events differ: FishEvolutionBubbleClick waits for the evolution to be
        // done, while FishGrowthUpgradeBtnClick below is raised whatever the result. The list may
        // be closed when the result comes, hence the null check on GetPopup.
        Bowls.FishEvolution(m_fishData, ResultCode.OnDone(() =>
        {
            UIMgr.Instance.GetPopup<UI_FishGrowthManagePopup>()?.Refresh();
            TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishEvolutionBubbleClick);
        }));
        TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishGrowthUpgradeBtnClick);
    }

    private void OnSendBtnClick(SceneObject? go)
    {
        if (m_fishData is not null)
        {
            UIMgr.Instance.Create<UI_FishSendOptionPopup>(new UI_FishSendOptionPopupParam { fishData = m_fishData });
            TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishGrowthSendBtnClick);
        }
    }
}
