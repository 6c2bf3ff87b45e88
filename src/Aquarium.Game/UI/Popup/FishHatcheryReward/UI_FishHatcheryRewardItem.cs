/*
 * Draws one hatched fish as a row, looking up its species in the fish table by fishIdx on each
 * refresh. Layout makes the nodes that RefreshCellView fills.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The picture, name and stars of a hatched fish.</summary>
public sealed class UI_FishHatcheryRewardItem : UIListItem<UI_FishHatcheryRewardItemData>
{
    private UIImage m_iconTex = null!;
    private UILabel m_nameText = null!;
    private UINode[] m_stars = [];

    public override void RefreshCellView()
    {
        var species = TableMgr.Instance.Fish[Data.fishIdx];
        m_iconTex.Show(species?.IconPath);
        m_nameText.Text = Localization.Get(species?.TextcodeName);
        // A species without a table row gets no stars.
        m_stars.ShowFirst(species?.StarRarity ?? 0);
    }

    protected override UINode Layout() =>
        Kit.CardRow(
            Kit.Portrait(out m_iconTex, Theme.Size.LargeIcon),
            Kit.Column(Kit.Label(out m_nameText, eText.Heading), Kit.Stars(out m_stars)).Grow());
}
