/*
 * Shows one table row as a bowl in one of three states, chosen in Refresh from ownership and from
 * whether the row is merchandise. SetData stores the row, loads its picture and fills the texts;
 * Refresh can then be called repeatedly to pick up changes in ownership, selection and care.
 * Without a row, refreshes and clicks do nothing.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>One stage bowl in the switcher: owned, waiting for a level, or for sale.</summary>
public sealed class UI_FishbowlManageItem : UIComponent
{
    public const float SIDE = 116;

    /// <summary>
    /// One property in need of care is tolerated; the red dot appears from the second.
    /// </summary>
    private const int TOLERATED_EMPTY_PROPERTIES = 1;
    private const float GHOST_ALPHA = 0.45f;

    private UIButton m_itemBtn = null!;
    private UINode m_baseView = null!;
    private UIImage m_iconTex = null!;
    private UIImage m_ghostTex = null!;
    private UINode m_selectObj = null!;
    private UINode m_redDotObj = null!;
    private UINode m_lockView = null!;
    private UILabel m_unlockLevelText = null!;
    private UINode m_reqPurchaseView = null!;
    private FishbowlTableRowData? m_fishbowlTableRowData;
    private OnFishbowlManageItemClickEventHandler? m_clickEventHandler;

    /// <summary>
    /// The selection mark lies inside the owned view, so it is visible only when both are active.
    /// The result is as fresh as the last Refresh.
    /// </summary>
    public bool IsSelected => m_baseView.Active && m_selectObj.Active;

    public void SetData(UI_FishbowlManageItemData? data)
    {
        if (data?.fishbowlTableRowData is not { } row)
        {
            return;
        }

        m_fishbowlTableRowData = row;
        m_clickEventHandler = data.clickEventHandler;
        m_iconTex.Show(row.IconPath);
        // The ghost borrows the texture just loaded for the icon, so this must follow Show.
        m_ghostTex.Texture = m_iconTex.Texture;
        // Fills the level text for the new row, which otherwise would wait for a change of
        // language.
        OnLanguageChanged();
        Refresh();
    }

    public void Refresh()
    {
        if (m_fishbowlTableRowData is not { } row)
        {
            return;
        }

        var bowls = GameMgr.Instance.FishbowlHandler;
        bool isOwned = bowls.IsUnlockStage(row.Index);
        m_baseView.SetActive(isOwned);
        m_ghostTex.SetActive(!isOwned);
        // Exactly one state shows: owned hides both marks, an unowned bowl gets the shop icon if
        // it is merchandise and the lock with its level if not.
        m_lockView.SetActive(!isOwned && !row.IsMerchandise);
        m_reqPurchaseView.SetActive(!isOwned && row.IsMerchandise);
        m_selectObj.SetActive(bowls.Current?.idx == row.Index);
        // A bowl without user data yields null, and null > 1 is false, so it gets no dot.
        m_redDotObj.SetActive(
            DataMgr.Instance.userData.fishbowl.GetFishbowlData(row.Index)?.NeedCarePropertyCount > TOLERATED_EMPTY_PROPERTIES);
    }

    protected override void OnLanguageChanged()
    {
        // The language may change before SetData has supplied a row.
        if (m_fishbowlTableRowData is { } row)
        {
            m_unlockLevelText.Text = Localization.Format(Texts.UnlockLevel, row.UnlockLevel);
        }
    }

    protected override UINode Layout() =>
        Kit.Panel(ePanel.Veil).Sized(SIDE).AsButton(out m_itemBtn).With(
            Kit.Picture(out m_ghostTex).Fill(Theme.Gap.Tiny).Faded(GHOST_ALPHA),
            m_baseView = Kit.Panel(ePanel.Pool).Named("Owned").Fill().With(
                Kit.Picture(out m_iconTex).Fill(),
                Kit.Selection(out m_selectObj),
                Kit.Dot(out m_redDotObj)),
            m_lockView = new UINode("Locked").Fill().With(
                Kit.Icon(Icons.LOCK, Theme.Size.SmallIcon).At(eAnchor.Top, 0, Theme.Gap.Small),
                Kit.Label(out m_unlockLevelText, eText.WaterSmall).Dock(eAnchor.Bottom)),
            m_reqPurchaseView = Kit.Icon(Icons.SHOP, Theme.Size.SmallIcon).Named("ForSale").At(eAnchor.BottomRight));

    protected override void OnInitialize() => m_itemBtn.SetClickEvent(_ =>
    {
        if (m_fishbowlTableRowData is { } row)
        {
            m_clickEventHandler.SafeInvoke(row.Index);
        }
    });
}
