/*
 * Draws a bowl's picture twice in one place: a faded, tinted copy below and a coloured one above,
 * filled upward by the share of fish collected. SetData stores the data and calls Refresh, which
 * asks the CollectionHandler anew, so after progress a call to Refresh is enough. Without a bowl
 * the tile stands for reward fish, with a general picture in full colour and neither percentage
 * nor red dot.
 */
using Aquarium.Art;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A bowl's tile in the collection book. Its picture fills with colour as its fish are collected.</summary>
public sealed class UI_BowlCollectItem : UIComponent
{
    public const string REWARD_ONLY_ICON = SceneryIcons.BOWL_FOLDER + "icon_fishbowl_00";

    private const float PORTRAIT_HEIGHT = 347;
    private const float LANDSCAPE_HEIGHT = 290;

    /// <summary>A turned card is narrow, so every name has room for two lines and the pictures of a row stay alike.</summary>
    private const float TURNED_NAME_HEIGHT = 80;
    private const float UNCOLLECTED_ALPHA = 0.45f;

    private UIImage m_bgIconTex = null!;
    private UIImage m_fillImg = null!;
    private UILabel m_nameText = null!;
    private UILabel m_percentText = null!;
    private UINode m_redDot = null!;
    private UIButton m_itemBtn = null!;
    /// <summary>
    /// Starts as an empty record, so a Refresh or a click before SetData does not meet null.
    /// </summary>
    private UI_BowlCollectItemData m_data = new();

    /// <summary>
    /// Null unless isCollectionOnly is set, even when the data carries a row; the code below takes
    /// null to mean the reward tile.
    /// </summary>
    private FishbowlTableRowData? Bowl => m_data.isCollectionOnly ? m_data.fishbowlTableRowData : null;

    public void SetData(UI_BowlCollectItemData data)
    {
        m_data = data;
        m_itemBtn.IsInteractable = data.clickEventHandler is not null;
        Refresh();
    }

    public void Refresh()
    {
        var book = GameMgr.Instance.CollectionHandler;
        var bowl = Bowl;
        m_bgIconTex.Show(bowl?.IconPath ?? REWARD_ONLY_ICON);
        m_fillImg.Show(bowl?.IconPath ?? REWARD_ONLY_ICON);
        // A share of 0.25 colours the bottom quarter of the picture.
        m_fillImg.FillAmount = bowl is null ? 1 : book.GetShare(bowl.Index);
        m_nameText.Key = bowl?.TextcodeName ?? Texts.NameCollectionRewarded;
        // On its own page, which has the name for a title, it leads nowhere.
        m_nameText.SetActive(m_data.clickEventHandler is not null);
        m_percentText.Text = bowl is null ? "" : Numbers.Share(book.GetShare(bowl.Index));
        // The parent is the tag around the label, which would otherwise remain as an empty badge.
        m_percentText.Parent!.SetActive(bowl is not null);
        m_redDot.SetActive(m_data.showRedDot && bowl is not null && book.IsRewardAvailableForFishbowl(bowl.Index));
    }

    protected override UINode Layout() =>
        Kit.Card(
            Kit.Portrait(out m_bgIconTex).Do(_ => m_bgIconTex.Tinted(eColor.InkSoft).Faded(UNCOLLECTED_ALPHA)).With(
                Kit.Picture(out m_fillImg).Fill(Theme.Gap.Tiny).Do(it => it.FillDirection = eImageFill.Upward),
                Kit.Tag(out m_percentText).Named("Percent").At(eAnchor.TopLeft, Theme.Gap.Tiny, Theme.Gap.Tiny)),
            Kit.Paragraph(out m_nameText, eText.Small)
                .Turning(portrait: it => it.Height(null), landscape: it => it.Height(TURNED_NAME_HEIGHT)),
            Kit.Dot(out m_redDot))
            .AsButton(out m_itemBtn)
            .Turning(portrait: it => it.Height(PORTRAIT_HEIGHT), landscape: it => it.Height(LANDSCAPE_HEIGHT));

    /// <summary>
    /// The handler reads m_data at the click, so it need not be attached again for new data. A
    /// reward tile reports 0 in place of a bowl's index.
    /// </summary>
    protected override void OnInitialize() => m_itemBtn.SetClickEvent(
        _ => m_data.clickEventHandler.SafeInvoke(Bowl?.Index ?? 0), UIButton.eButtonTweenType.None);
}
