/*
 * Builds the exhibition dialog: a clipped picture area, and below it a row with the credit, the
 * page number and two arrows. Slides embeds the two items that the popup swaps, together with the
 * loading icon, the number tag, the info button and the info panel. The loading icon and the info
 * panel start hidden, and the popup reads their Active state to tell whether a download runs or
 * the panel is open.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_ExhibitionPopup
{
    private const float LOADING_DEGREES_PER_SECOND = 300;
    private const float BLANK_ALPHA = 0.3f;
    private const float PAGE_MIN_WIDTH = 150;

    /// <summary>The slides are 4 by 3, like the exhibition's own pictures.</summary>
    private static readonly Vector2 SLIDE_SIZE = new(896, 672);

    /// <summary>A turned screen is too low for the whole slide, the title and a row of whole-sized buttons.</summary>
    private const float TURNED_SHARE = 0.9f;

    /// <summary>Plain water, which stands in until a picture has arrived.</summary>
    private static Texture DefaultTexture =>
        field ??= Texture.Paint(64, 48, (_, height) => Color.Lerp(Theme.Color(eColor.Deep), Theme.Color(eColor.Aqua), height));

    protected override UINode Layout()
    {
        // Kept in a variable, because its panel has to be found by name and its width unset before
        // the dialog is returned.
        var dialog = Kit.Dialog(Texts.ExhibitionTitle, out m_closeBtn,
            Slides(),
            Kit.Row(
                Kit.Label(Texts.ExhibitionCredit, eText.Caption).Aligned(eAlign.Start).Grow(),
                Kit.RoundButton("Left_Btn", Icons.LEFT, out m_leftBtn, size: Theme.Size.Control),
                Kit.Label(out m_pageText, eText.Button).Named("Page").Width(PAGE_MIN_WIDTH),
                Kit.RoundButton("Right_Btn", Icons.RIGHT, out m_rightBtn, size: Theme.Size.Control)));
        ((UINode)dialog.Find(Kit.DIALOG_PANEL)!).Width(null);
        return dialog;
    }

    /// <summary>
    /// Clipping hides a slide that has moved out by its own width. On a turned screen the area is
    /// 806.4 by 604.8, which is still 4 by 3.
    /// </summary>
    private UIImage Slides() =>
        Kit.Panel(ePanel.DeepPool).Named("Slides").Clipped(Theme.Panel(ePanel.DeepPool).Radius)
            .Turning(it => it.Sized(SLIDE_SIZE.X, SLIDE_SIZE.Y), it => it.Sized(SLIDE_SIZE.X * TURNED_SHARE, SLIDE_SIZE.Y * TURNED_SHARE)).With(
            Kit.Icon(Icons.EXHIBITION, Theme.Size.HeroIcon).Faded(BLANK_ALPHA),
            Embed(out m_items[0]),
            Embed(out m_items[1]),
            m_pictureLoading = Kit.Icon(Icons.REFRESH, Theme.Size.Button).Named("Loading").Spinning(LOADING_DEGREES_PER_SECOND).Hidden(),
            Kit.Tag(out m_pictureNumberText).Named("Number").At(eAnchor.TopLeft, Theme.Gap.Medium, Theme.Gap.Medium),
            Kit.RoundButton("Info_Btn", Icons.INFO, out m_infoBtn, eTone.Navy, Theme.Size.Control)
                .At(eAnchor.BottomRight, Theme.Gap.Small, Theme.Gap.Small),
            m_infoPopup = InfoPanel().Hidden());

    /// <summary>
    /// Fills the picture area. Its button shares the popup's close handler, which hides this panel
    /// first while it is open.
    /// </summary>
    private UIImage InfoPanel() =>
        Kit.Solid(eColor.Dim).Named("Info").Fill().Catching().AsColumn().Padded(Theme.Size.SmallIcon).With(
            Kit.Box(ePanel.Cream,
                    Kit.Icon(Icons.EXHIBITION, Theme.Size.LargeIcon)
                        .Turning(it => it.Sized(Theme.Size.LargeIcon), it => it.Sized(Theme.Size.Icon)),
                    Kit.Paragraph(Texts.ExhibitionInfo),
                    Kit.Row(Kit.PrimaryButton("InfoClose_Btn", Texts.BtnConfirm, out m_infoPopupCloseBtn)))
                .AsColumn(Theme.Gap.Medium).Padded(Theme.Gap.Large).Springing());
}
