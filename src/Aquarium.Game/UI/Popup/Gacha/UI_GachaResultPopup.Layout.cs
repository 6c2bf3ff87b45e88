using Aquarium.Art;

namespace Aquarium.Game.UI;

public sealed partial class UI_GachaResultPopup
{
    private const float PRIZE_SIZE = 440;
    private const float PRIZE_LIFT_UPRIGHT = 330;
    private const float PRIZE_LIFT_TURNED = 210;
    private const float CARD_WIDTH_UPRIGHT = 860;
    private const float CARD_WIDTH_TURNED = 520;

    // Turned, the card stands this far right of the middle, as a share of the window's width: beside the box, which
    // stands as far to the left, and clear of its crystals.
    private const float CARD_ASIDE_TURNED = 0.27f;
    private const float CARD_DROP_TURNED = 40;

    // Nothing is dimmed: the prize floats over the open box, and the words stand clear of both. Turned, the box stands
    // left of the middle and the card beside it on the right; coins leap out of the box as a great coin of the scene's
    // own, with a spray of small ones, rather than hang over it as a picture.
    protected override UINode Layout() =>
        Kit.Screen(
            new UINode(DIM_LAYER).Fill().AsButton(out _),
            Kit.Halo(Kit.Picture(out m_iconTex, PRIZE_SIZE).Bobbing()).Out(out m_halo).Springing().Turning(
                portrait: it => it.At(eAnchor.Centre, 0, PRIZE_LIFT_UPRIGHT),
                landscape: it => it.At(eAnchor.Centre, -BoxAside, PRIZE_LIFT_TURNED)),
            Kit.Burst(Icons.COIN, Theme.Size.Icon).Out(out m_coinBurst).Hidden().Turning(
                portrait: it => it.At(eAnchor.Centre, 0, PRIZE_LIFT_UPRIGHT),
                landscape: it => it.At(eAnchor.Centre, -BoxAside, PRIZE_LIFT_TURNED)),
            Kit.Framed(
                    Kit.Label(Texts.PopupGachaResultTitle),
                    Kit.Row(Kit.Icon(Icons.COIN).Out(out m_coinIcon), Kit.Label(out m_descText, eText.Reward).Named("Desc_Text")),
                    Kit.Paragraph(out m_messageText, eText.Small),
                    Kit.PrimaryButton(Controls.OK, Texts.BtnConfirm, out m_closeBtn))
                .Rising()
                .Turning(
                    portrait: it => it.Width(CARD_WIDTH_UPRIGHT).At(eAnchor.Bottom, 0, Theme.Size.Control),
                    landscape: it => it.Width(CARD_WIDTH_TURNED).At(eAnchor.Centre, CARD_ASIDE_TURNED * UIScreen.CanvasSize.X, -CARD_DROP_TURNED)));

    /// <summary>How far left of the middle the open box stands in a turned window, in the screen's units.</summary>
    private static float BoxAside => LuckyBoxArt.ASIDE_TURNED * UIScreen.CanvasSize.X;
}
