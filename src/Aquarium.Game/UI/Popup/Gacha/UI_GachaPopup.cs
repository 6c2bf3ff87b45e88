/*
 * Offers three lucky boxes and keeps their buttons in step with the player's coins and the
 * advertisement's cooldown. A click on silver or gold goes straight to Open, which draws through
 * LuckyBoxHandler. The free box takes a longer path: the message panel's OK runs WatchForFreeBox,
 * which checks the box and starts the advertisement, and OpenFreeBox follows when that is done.
 * Refresh updates all three offers, OnFrame just the free one.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The three lucky boxes: one for an advertisement, two for coins.</summary>
[UIPrefabPath("UI/Popup/UI_GachaPopup")]
public sealed partial class UI_GachaPopup : UIPopup
{
    private UIButton m_box1PurchaseBtn = null!;
    private UINode m_box1PurchaseBtnCooldown = null!;
    private LiveText m_box1PurchaseBtnCooldownText = null!;
    private UIButton m_box2PurchaseBtn = null!;
    private UILabel m_box2PurchaseBtnPriceText = null!;
    private UIButton m_box3PurchaseBtn = null!;
    private UILabel m_box3PurchaseBtnPriceText = null!;
    private UI_GachaMessagePopup m_gachaMessagePopup = null!;
    private UI_GachaRewardListPopup m_gachaRewardListPopup = null!;

    private static AdvertisementHandler Advertisements => GameMgr.Instance.AdvertisementHandler;

    public override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        // The prices come from the same constants that Refresh checks the coins against, so the
        // label and the button's state agree.
        m_box2PurchaseBtnPriceText.Text = Numbers.Grouped(LuckyBoxHandler.GACHA_COST_SILVER);
        m_box3PurchaseBtnPriceText.Text = Numbers.Grouped(LuckyBoxHandler.GACHA_COST_GOLD);
        Refresh();
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // Closes one layer at a time. With the odds open over the message, the first close hides
        // the odds, the second the message, and the third closes the popup. The odds are tested
        // first because the message stays active beneath them.
        if (m_gachaRewardListPopup.Owner.Active)
        {
            m_gachaRewardListPopup.Owner.SetActive(false);
        }
        else if (m_gachaMessagePopup.Owner.Active)
        {
            m_gachaMessagePopup.Owner.SetActive(false);
        }
        else
        {
            base.OnCloseBtnClick(go);
        }
    }

    public void Refresh()
    {
        var currency = DataMgr.Instance.userData.currency;
        RefreshFreeGachaBtn();
        m_box2PurchaseBtn.IsInteractable = currency.IsEnoughCoin(LuckyBoxHandler.GACHA_COST_SILVER);
        m_box3PurchaseBtn.IsInteractable = currency.IsEnoughCoin(LuckyBoxHandler.GACHA_COST_GOLD);
    }

    /// <summary>
    /// The button and the clock are set to opposite states, so one of them is in view at a time.
    /// </summary>
    public void RefreshFreeGachaBtn()
    {
        var isReady = Advertisements.IsReady(eAdvertisementType.FreeGacha);
        m_box1PurchaseBtn.Owner.SetActive(isReady);
        m_box1PurchaseBtnCooldown.SetActive(!isReady);
        m_box1PurchaseBtnCooldownText.ShowSeconds(Advertisements.GetRemainCooldown(eAdvertisementType.FreeGacha));
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_box1PurchaseBtn.SetClickEvent(OnBox1PurchaseBtnClick);
        m_box2PurchaseBtn.SetClickEvent(OnBox2PurchaseBtnClick);
        m_box3PurchaseBtn.SetClickEvent(OnBox3PurchaseBtnClick);
    }

    /// <summary>
    /// The cooldown ends by the passing of time, so readiness is checked every frame. The coin
    /// buttons wait for Refresh, which runs on setup and after a box is opened.
    /// </summary>
    protected override void OnFrame() => RefreshFreeGachaBtn();

    /// <summary>
    /// The two panels are embedded in this popup and not created through UIMgr, so they are
    /// activated and set up by hand. Each showing brings a new param.
    /// </summary>
    private static void ShowPanel(UIPopup panel, UIBaseParam param)
    {
        panel.Owner.SetActive(true);
        panel.OnSetup(param);
    }

    // Static, so that a watched advertisement pays even if this popup has gone meanwhile.
    private static void OpenFreeBox() => Open(eGachaType.Free);

    // The advertisement and its cooldown are spent only on a box that can be drawn.
    private static void WatchForFreeBox()
    {
        if (GameMgr.Instance.LuckyBoxHandler.CanOpen(eGachaType.Free) == ResultCode.DONE)
        {
            Advertisements.Use(eAdvertisementType.FreeGacha, ResultCode.OnDone(OpenFreeBox));
        }
    }

    private static void OnBox2PurchaseBtnClick(SceneObject? go) => Open(eGachaType.Silver);

    private static void OnBox3PurchaseBtnClick(SceneObject? go) => Open(eGachaType.Gold);

    /// <summary>
    /// The popup is looked up when the result arrives, so one that was closed meanwhile is skipped.
    /// The refresh is needed because paying for a box can leave too few coins for the next.
    /// </summary>
    private static void Open(eGachaType box) =>
        GameMgr.Instance.LuckyBoxHandler.Gacha(box, ResultCode.OnDone(() => UIMgr.Instance.GetPopup<UI_GachaPopup>()?.Refresh()));

    /// <summary>
    /// The texts are localised here because the panel writes them to its labels as they are. No
    /// close handler is set, so closing the message just hides it.
    /// </summary>
    private void OnBox1PurchaseBtnClick(SceneObject? go) =>
        ShowPanel(m_gachaMessagePopup, new UI_GachaMessagePopupParam
        {
            title = Localization.Get(Texts.PopupGachaBoxTitle),
            message = Localization.Get(Texts.PopupGachaBoxDesc),
            okBtnEventHandler = WatchForFreeBox,
            questionBtnEventHandler = () => ShowPanel(m_gachaRewardListPopup, new UI_GachaRewardListPopupParam()),
        });
}
