/*
 * Shows a buff as a card whose lower part changes with its state. SetData fills in what stays
 * fixed for the buff and binds the buttons, and Refresh then works out the state again on each
 * frame from the buffs, the purse and the unlocked stage. No event is needed when a ticket is
 * spent or a buff runs out. The card starts nothing itself: it reports the buff's index, and the
 * receiver decides.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A buff in the shop: locked, running, to be started with a ticket, or for sale.</summary>
public sealed class UI_ShopAutoItem : UIComponent
{
    private UIImage m_iconTex = null!;
    private UILabel m_nameText = null!;
    private UILabel m_descText = null!;
    private UINode m_locked = null!;
    private UILabel m_lockedText = null!;
    private UIButton m_purchaseBtn = null!;
    private UIButton m_useBtn = null!;
    private UIImage m_ticketTex = null!;
    private UIImage m_active = null!;
    private LiveText m_purchaseBtnPriceText = null!;
    private LiveText m_useBtnTicketAmountText = null!;
    private LiveText m_activeTimeText = null!;
    /// <summary>
    /// Null until SetData is called; the frames before that leave the card as it was laid out.
    /// </summary>
    private UI_ShopAutoItemData? m_data;

    /// <summary>
    /// The buff type picks both the name and the ticket picture, and types not listed fall to the
    /// pollution pair. Refresh is called at the end so that the card is right at once and not only
    /// from the next frame.
    /// </summary>
    public void SetData(UI_ShopAutoItemData data)
    {
        m_data = data;
        var buff = data.shopAutoItemTableRowData;
        (m_nameText.Key, string ticket) = buff.BuffType switch
        {
            eBuffType.Food => (Texts.ShopBuffFood, Icons.TICKET_FOOD),
            eBuffType.Oxygen => (Texts.ShopBuffOxygen, Icons.TICKET_OXYGEN),
            eBuffType.Temperature => (Texts.ShopBuffTemperature, Icons.TICKET_TEMPERATURE),
            _ => (Texts.ShopBuffPollution, Icons.TICKET_POLLUTION),
        };
        m_iconTex.Show(UIResources.SHOP_FOLDER + buff.Icon);
        m_ticketTex.Sprite = Icons.Find(ticket);
        m_lockedText.Text = Localization.Format(Texts.UnlockCondition01, BuffHandler.POLLUT_UNLOCK_LEVEL);
        // Both buttons report the same index, so the receiver has to find out for itself whether a
        // ticket or coins are to be used.
        m_purchaseBtn.SetClickEvent(_ => data.clickEventHandler.SafeInvoke(buff.Index));
        m_useBtn.SetClickEvent(_ => data.clickEventHandler.SafeInvoke(buff.Index));
        Refresh();
    }

    /// <summary>
    /// The three live texts wrap labels that come out of the tree, so they can be made only after
    /// the card. Each gets its own format: grouped digits for the price, plain ones for the
    /// tickets, and a clock for the time left. The purchase button, the use button and the
    /// countdown share one column of fixed height, as just one of them shows at a time.
    /// </summary>
    protected override UINode Layout()
    {
        var card = Kit.Card(
            Kit.Picture(out m_iconTex),
            Kit.Paragraph(out m_nameText, eText.Small).Height(Theme.Size.Control),
            Kit.Label(out m_descText, eText.Caption),
            Kit.Column(
                Kit.PriceButton(Controls.PURCHASE, out m_purchaseBtn, out var price).Compact(),
                Kit.Button("Use_Btn", eTone.Green, out m_useBtn,
                    Kit.Picture(out m_ticketTex), Kit.Label(out var tickets)).Compact(),
                Kit.Countdown(out var time).Named("Active").Out(out m_active)).Height(Theme.Size.Control),
            Kit.Lock(out m_locked, Kit.Paragraph(out m_lockedText, eText.WaterSmall)).AsColumn(along: eAlign.End));
        m_purchaseBtnPriceText = new LiveText(price, Numbers.Grouped);
        m_useBtnTicketAmountText = new LiveText(tickets, Numbers.Plain);
        m_activeTimeText = new LiveText(time, TimeText.HoursMinutesSeconds);
        return card;
    }

    protected override void OnFrame() => Refresh();

    /// <summary>
    /// Runs on each frame and sets all the parts again from scratch, so no state is left over from
    /// the frame before.
    /// </summary>
    private void Refresh()
    {
        if (m_data?.shopAutoItemTableRowData is not { BuffType: var type } buff)
        {
            return;
        }

        var buffs = GameMgr.Instance.BuffHandler;
        var purse = DataMgr.Instance.userData.currency;
        int stage = GameMgr.Instance.FishbowlHandler.UnlockedStage;
        // Only the pollution buff has a level to reach. Below it isLocked is true, which forces
        // isRunning and isOffered to false, so of the three flags exactly one is true at any time.
        bool isLocked = type == eBuffType.Pollution && stage < BuffHandler.POLLUT_UNLOCK_LEVEL;
        bool isRunning = !isLocked && buffs.IsCastingBuff(type);
        bool isOffered = !isLocked && !isRunning;
        bool hasTicket = purse.IsEnoughTicket(type, 1);

        m_locked.SetActive(isLocked);
        m_active.SetActive(isRunning);
        // An offered buff shows one of two buttons: with at least one ticket it can be used, and
        // without any it can be bought. Coins are not offered while a ticket is left.
        m_useBtn.Owner.SetActive(isOffered && hasTicket);
        m_purchaseBtn.Owner.SetActive(isOffered && !hasTicket);
        // Too few coins disable the purchase button but leave it and its price in view. The cost
        // depends on the unlocked stage, so it is asked for again here.
        m_purchaseBtn.IsInteractable = purse.IsEnoughCoin(buff.GetPurchaseCost(stage));

        // The tests go in the order of the states: a locked card has no description, a running one
        // says so, and only then does the ticket decide between the last two texts.
        m_descText.Key = isLocked ? null
            : isRunning ? Texts.ShopBuffRunning : hasTicket ? Texts.ShopBuffTicketTime : Texts.ShopBuffTime;
        // These three are updated even while their part of the card is hidden, so the right figure
        // is there as soon as it appears.
        m_purchaseBtnPriceText.Show(buff.GetPurchaseCost(stage));
        m_useBtnTicketAmountText.Show(purse.GetTicketAmount(type));
        m_activeTimeText.ShowSeconds(buffs.GetRemainBuffDuration(type));
    }
}
