/*
 * Builds two layers of the shop: the showcase and purchase row beside the drawer, and a preview
 * layer with little more than a header, hidden at first. ShowPreview later swaps them. Layout
 * fills the scene's control fields through its out arguments, so it must run before code that uses
 * them.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_DecoShopScene
{
    private const float DRAWER_HEIGHT = 692;
    private const float DRAWER_WIDTH = 820;
    private const float SKY_PICTURE = 540;
    private const float MODEL_PITCH = 22;
    private const float MODEL_SPAN = 2.8f;
    private const float GLOW_SIZE = 900;
    private const float GLOW_ALPHA = 0.45f;

    protected override UINode Layout()
    {
        // The model and sky views fill the same showcase. The model starts visible, and
        // OnItemSelected then shows whichever suits the chosen row.
        var detail = Kit.Column(
            new UINode("Showcase").Grow().With(
                Kit.Icon(Icons.GLOW, GLOW_SIZE).Faded(GLOW_ALPHA),
                ModelView().Fill().Out(out m_type1),
                SkyView().Fill().Hidden().Out(out m_type2),
                Kit.Burst().Hidden().Out(out m_purchaseEffect)),
            Kit.Row(
                Kit.PriceButton(Controls.PURCHASE, out m_purchaseBtn, out m_purchaseAmountText, Texts.BtnBuy),
                Note("Locked", Icons.LOCK, Kit.Label(out m_lockedText, eText.Water)),
                Note("Owned", Icons.TICK, Kit.Label(Texts.DecoShopOwned, eText.Water).Out(out m_ownedText)),
                Note("OwnedMaximum", Icons.TICK, Kit.Label(Texts.DecoShopOwnedMaximum, eText.Water).Out(out m_ownedMaximumText))));
        var stage = new UINode().With(
            detail.Fill(Theme.Gap.Medium, Theme.Size.MenuButton, Theme.Gap.Medium, Theme.Gap.Large),
            Kit.Header(Texts.DecoShopTitle, out m_exitBtn, UI_GoldItem.WithoutShop(out _)));
        return Kit.Screen(
            BesideDrawer(DRAWER_HEIGHT, DRAWER_WIDTH, Embed(out m_decoShopListContainer), stage)
                .Named("Shop").Catching().Out(out m_shopMode),
            Kit.Screen(Kit.Header(Texts.BtnPreview, out m_previewModeExitBtn)).Named("Preview").Hidden().Out(out m_previewMode));
    }

    /// <summary>
    /// The pill starts hidden, and Refresh toggles it through the label's Parent. The label must
    /// therefore stay a direct child of the pill, or the wrong node would be switched.
    /// </summary>
    private static UIImage Note(string name, string icon, UILabel text) =>
        Kit.Panel(ePanel.GlassPill).Named(name).Height(Theme.Size.Button).AsRow(Theme.Gap.Small).Padded(Theme.Gap.Large, 0)
            .With(Kit.Icon(icon, Theme.Size.SmallIcon), text).Hidden();

    /// <summary>
    /// The pitch and span are set inside Do, through the field that the out argument fills.
    /// </summary>
    private UINode ModelView() =>
        Kit.Column(
            Kit.Turntable(out m_modelViewItem).Do(_ => (m_modelViewItem.View.Pitch, m_modelViewItem.View.Span) = (MODEL_PITCH, MODEL_SPAN)),
            Kit.Row(
                Kit.Label(Texts.DecoShopPlacedOwned, eText.WaterSmall),
                Kit.Tag(out m_amountText).Named("Counts")));

    private UINode SkyView() =>
        Kit.Column(
            Kit.Row(Kit.Picture(out m_skyIconTex, SKY_PICTURE).Bobbing()),
            Kit.Row(Kit.SecondaryButton("Preview_Btn", Texts.BtnPreview, out m_previewBtn, Icons.EYE).Compact()));
}
