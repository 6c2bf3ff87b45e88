namespace Aquarium.Game.UI;

/// <summary>A card of a list that the player picks from: a picture, a count, a mark when chosen and a dot when new.</summary>
public abstract class UI_PictureCard<TData> : UIListItem<TData>
    where TData : UISelectedItemData
{
    protected UIImage m_iconTex = null!;
    protected UILabel m_amountText = null!;
    protected UINode m_redDot = null!;

    private UIImage m_water = null!;
    private UINode m_selectObj = null!;

    protected override UINode Layout() =>
        Kit.Card(
                Kit.Portrait(out m_iconTex).Out(out m_water).With(
                    Kit.Tag(out m_amountText).Named("Amount").At(eAnchor.BottomRight, Theme.Gap.Tiny, Theme.Gap.Tiny)),
                Footer(),
                Kit.Selection(out m_selectObj),
                Kit.Dot(out m_redDot))
            .AsButton(out m_itemBtn);

    /// <summary>What stands below the picture, if anything.</summary>
    protected virtual UINode? Footer() => null;

    // The outline alone would be lost on a golden card, so the water deepens too.
    protected override void OnSelectedChanged(bool selected)
    {
        m_selectObj.SetActive(selected);
        m_water.Sprite = Theme.Panel(selected ? ePanel.DeepPool : ePanel.Pool);
    }

    protected void ShowGolden(bool isGolden) => ((UIImage)Node).Sprite = Theme.Panel(isGolden ? ePanel.GoldCard : ePanel.Card);

    /// <summary>Null hides the count.</summary>
    protected void ShowAmount(string? amount)
    {
        m_amountText.Parent!.SetActive(amount is not null);
        m_amountText.Text = amount ?? "";
    }
}
