/*
 * Shows one species as a tappable card, whose look depends on whether the user has collected it.
 * SetData asks IsCollected, fills the picture, name and stars accordingly, and passes taps on as
 * the species' index. The fish entry of the scene uses the same static test.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A species on a page of the collection book: a silhouette until it is collected.</summary>
public sealed class UI_FishCollectItem : UIComponent
{
    private const float STAR_SIZE = 42;
    private const float NAME_HEIGHT = 92;
    private const float PORTRAIT_HEIGHT = 378;
    private const float LANDSCAPE_HEIGHT = 340;

    private UIImage m_iconTex = null!;
    private UILabel m_nameText = null!;
    private UINode[] m_stars = [];
    private UIButton m_itemBtn = null!;

    /// <summary>
    /// Looks up the page of the species' bowl first, then the fish on that page, so both indexes
    /// must come from the same row.
    /// </summary>
    public static bool IsCollected(FishTableRowData species) =>
        DataMgr.Instance.userData.collection.Find(species.FishbowlIndex).IsCollectFish(species.Index);

    public void SetData(UI_FishCollectItemData data)
    {
        var species = data.fishTableRowData;
        bool isCollected = IsCollected(species);
        m_iconTex.Show(species.IconPath);
        // The same picture serves both states: tinted black, only its outline is left to see.
        m_iconTex.Color = isCollected ? Color.White : Color.Black;
        (m_nameText.Text, m_nameText.Key) = isCollected ? ("", species.TextcodeName) : (FishLooks.MYSTERY_NAME, null);
        m_stars.ShowFirst(isCollected ? species.StarRarity : 0);
        // A fish not yet collected can be tapped too; the receiver decides how much to reveal.
        m_itemBtn.SetClickEvent(_ => data.clickEventHandler.SafeInvoke(species.Index));
    }

    protected override UINode Layout() =>
        Kit.Card(
                Kit.Portrait(out m_iconTex).With(Kit.Stars(out m_stars, size: STAR_SIZE).CentredAt(eAnchor.Bottom, 0, Theme.Gap.Tiny)),
                Kit.Paragraph(out m_nameText, eText.Small).Height(NAME_HEIGHT))
            .AsButton(out m_itemBtn)
            .Turning(portrait: it => it.Height(PORTRAIT_HEIGHT), landscape: it => it.Height(LANDSCAPE_HEIGHT));
}
