using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>A bowl's fish on a card: its picture, name and growth. It stands upright in portrait and lies flat in landscape.</summary>
public abstract class UI_FishCardItem<TData> : UIListItem<TData> where TData : UISelectedItemData
{
    private const float UPRIGHT_HEIGHT = 420;
    private const float FLAT_HEIGHT = 250;
    private const float FLAT_PICTURE_WIDTH = 196;
    private const float BAR_HEIGHT = 44;
    private const float BAR_INSET = 4;
    private const float NAME_HEIGHT = 84;

    protected UIImage m_iconTex = null!;
    protected UILabel m_fishNameText = null!;
    protected UIImage m_progressImg = null!;
    protected UILabel m_progressNoText = null!;

    private LiveText m_shownPercent = null!;

    public static float CardHeight => UIScreen.IsLandscape ? FLAT_HEIGHT : UPRIGHT_HEIGHT;

    private static float Margin => Theme.Gap.Small - BAR_INSET;

    private static float BottomMargin => Margin + Theme.Panel(ePanel.Card).LipHeight;

    private static float TextLeft => UIScreen.IsLandscape ? FLAT_PICTURE_WIDTH + (Margin * 2) : Margin;

    /// <summary>Pins a node across the foot of the card, below the growth bar.</summary>
    protected static T AtFoot<T>(T node, float height) where T : UINode => Across(node, BottomMargin, height);

    /// <summary>Pins a node where the picture is.</summary>
    protected static UINode AtPicture(UINode node, float footHeight) => node.Turning(
        portrait: it => it.Fill(Margin, Margin, Margin, BarBottom(footHeight) + BAR_HEIGHT + NAME_HEIGHT),
        landscape: it => it.At(eAnchor.TopLeft, Margin, Margin).Sized(FLAT_PICTURE_WIDTH, FLAT_HEIGHT - Margin - BottomMargin));

    /// <summary>Pins a node where the name and the bar are.</summary>
    protected static UINode AtMiddle(UINode node, float footHeight) => Across(node, BarBottom(footHeight), BAR_HEIGHT + NAME_HEIGHT);

    protected void ShowSpecies(FishbowlFishData fish)
    {
        if (fish.Row is not null)
        {
            m_iconTex.ShowFish(fish);
            m_fishNameText.Text = FishLooks.NameOf(fish);
        }
    }

    protected void ShowGrowth(FishbowlFishData fish)
    {
        m_progressImg.FillAmount = fish.GrowthPointPercent;
        m_shownPercent.Show(MathF.Round(fish.GrowthPointPercent * 100, MidpointRounding.AwayFromZero));
    }

    /// <summary>The picture with the marks on it, the name and the bar, leaving the foot of the card free.</summary>
    protected UINode Face(float footHeight, params UINode?[] marks)
    {
        float barBottom = BarBottom(footHeight);
        var bar = Kit.Panel(ePanel.Track).With(
            Kit.Panel(ePanel.Bar).Tinted(eColor.Green).Fill(BAR_INSET).Out(out m_progressImg),
            Kit.Panel(ePanel.Sheen).Fill(BAR_INSET),
            Kit.Label(out m_progressNoText, eText.WaterSmall).Fill());
        m_shownPercent = new LiveText(m_progressNoText, percent => Numbers.Percent((int)percent));
        return new UINode("Face").Fill().With(
            AtPicture(Kit.Portrait(out m_iconTex).With(marks), footHeight),
            Across(Kit.Paragraph(out m_fishNameText, eText.Small), barBottom + BAR_HEIGHT, NAME_HEIGHT),
            Across(bar, barBottom, BAR_HEIGHT));
    }

    private static float BarBottom(float footHeight) => BottomMargin + footHeight + Theme.Gap.Tiny;

    private static T Across<T>(T node, float bottom, float height) where T : UINode
    {
        return node.Turning(Place, Place);

        void Place(T it) => it.Fill(TextLeft, CardHeight - bottom - height, Margin, bottom);
    }
}
