/*
 * Draws one cell of the reward grid from its table row and its rate. Layout creates the picture
 * and the labels, and RefreshCellView fills them from Data.
 */
using System.Globalization;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>A reward of a box, and how likely it is.</summary>
public sealed class UI_GachaRewardListRowItem : UIListItem<UI_GachaRewardListRowItemData>
{
    private UIImage m_iconTex = null!;
    private UILabel m_amountText = null!;
    private UILabel m_rateText = null!;

    public override void RefreshCellView()
    {
        var reward = Data.gachaTableRowData;
        m_iconTex.ShowPrize(reward);
        // The tag around the number is hidden along with it, so a fish or a decoration shows no
        // empty tag.
        m_amountText.Parent!.SetActive(reward.RewardType is eRewardType.Coin or eRewardType.Exp);
        m_amountText.Text = Numbers.Plain(reward.RewardAmount);
        // P1 multiplies by 100 and keeps one decimal: 0.125 reads "12.5 %", whatever the device's
        // language.
        m_rateText.Text = Data.rate.ToString("P1", CultureInfo.InvariantCulture);
    }

    protected override UINode Layout() =>
        Kit.Card(
            Kit.Portrait(out m_iconTex).With(Kit.Tag(out m_amountText).At(eAnchor.Bottom, 0, Theme.Gap.Tiny)),
            Kit.Label(out m_rateText).Named("Rate_Text")).Do(_ => m_amountText.Named("Amount_Text"));
}
