/*
 * Builds the photo mode as two full screens: the live view, with viewfinder, caption and controls,
 * and the frozen view, with a printed border, its buttons and a flash. The builder calls fill
 * m_cameraView and m_saveView as they go, so the rest of the class reaches each part through those
 * two objects. The frozen view starts hidden, and Freeze swaps the two from then on. Parts that
 * depend on how the screen is held get one form for portrait and one for landscape through
 * Turning.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_CameraScene
{
    private const float SHUTTER_SIZE = 188;
    /// <summary>
    /// Limits both the caption and the hint, so that a long name or translation does not spread
    /// across the picture.
    /// </summary>
    private const float CAPTION_MAX_WIDTH = 760;
    private const float CORNER_SIZE = 120;
    private const float CORNER_ALPHA = 0.8f;
    /// <summary>
    /// Applies to the top, left and right edges. The bottom edge is deeper, as it holds the
    /// buttons.
    /// </summary>
    private const float PRINT_BORDER = 28;
    private const float FLASH_SECONDS = 0.5f;

    protected override UINode Layout() =>
        Kit.Screen(
            LiveView().Named("CameraView").Out(out m_cameraView.view),
            FrozenView().Named("SaveView").Hidden().Out(out m_saveView.view));

    private static UINode Viewfinder()
    {
        // The two margins trade places when the screen turns, because the controls move from the
        // bottom edge to the right one.
        float wide = Theme.Size.HeroIcon + Theme.Gap.Large;
        float narrow = Theme.Size.SmallIcon;
        // The order matters: one icon serves all four corners, tilted by 90 degrees times its
        // index. Top left gets 0, bottom left 90, bottom right 180 and top right 270, so a
        // reordered list would turn the brackets the wrong way.
        eAnchor[] corners = [eAnchor.TopLeft, eAnchor.BottomLeft, eAnchor.BottomRight, eAnchor.TopRight];
        return new UINode("Viewfinder").Faded(CORNER_ALPHA)
            .With([.. corners.Select((corner, i) =>
                Kit.Icon("viewfinder", CORNER_SIZE).CentredAt(corner, CORNER_SIZE / 2, CORNER_SIZE / 2).Tilted(90 * i))])
            .Turning(it => it.Fill(narrow, wide, narrow, wide), it => it.Fill(wide, narrow, wide, narrow));
    }

    /// <summary>
    /// The hint and the caption both sit at the top centre, which works because ShowCaption
    /// activates one and hides the other.
    /// </summary>
    private UINode LiveView() =>
        Kit.Screen(
            Viewfinder(),
            Kit.RoundButton("Exit_Btn", Icons.LEFT, out m_cameraView.exitBtn, eTone.Gold)
                .At(eAnchor.TopLeft, Theme.Gap.Medium, Theme.Gap.Small),
            Caption(),
            Kit.Panel(ePanel.GlassPill).Named("Hint").AsRow(Theme.Gap.Tiny).Padded(Theme.Gap.Large, Theme.Gap.Small)
                .With(Kit.Label(Texts.PhotoHint, eText.WaterSmall)).AtMost(CAPTION_MAX_WIDTH).At(eAnchor.Top, 0, Theme.Gap.Large)
                .Out(out m_cameraView.hint),
            new UINode("Controls").Rising()
                .With(
                    Kit.MenuButton("DefaultView_Btn", Icons.HOME, Texts.BtnDefaultView, out m_cameraView.defaultViewBtn),
                    Kit.RoundButton("Camera_Btn", Icons.CAMERA, out m_cameraView.cameraBtn, eTone.Cream, SHUTTER_SIZE),
                    Kit.MenuButton("Rotate_Btn", Icons.TURN, Texts.BtnTurnScreen, out m_cameraView.rotateBtn))
                .Turning(
                    portrait: it => it.AsRow(Theme.Size.Icon).At(eAnchor.Bottom, 0, Theme.Size.SmallIcon),
                    landscape: it => it.AsColumn(Theme.Size.Icon).At(eAnchor.Right, Theme.Size.SmallIcon)));

    /// <summary>
    /// Age and size share a row of their own, so that ShowCaption can drop both at once for an
    /// ordinary fish. The name is Literal, as it may be text that a player typed.
    /// </summary>
    private UIImage Caption() =>
        Kit.Box(ePanel.Glass,
                Kit.Row(
                    Kit.Icon(Icons.CROWN, Theme.Size.SmallIcon).Named("SpecialTag").Out(out m_cameraView.specialTag),
                    Kit.Label(out m_cameraView.nameText, eText.Title).Named("Name").Literal(),
                    Kit.Tag(Texts.NameMax, eTone.Coral).Named("MaxTag").Out(out m_cameraView.maxTag)),
                Kit.Row(
                        Kit.Amount(Icons.CLOCK, out m_cameraView.growthDayText, eText.WaterSmall),
                        Kit.Amount(Icons.RULER, out m_cameraView.sizeText, eText.WaterSmall))
                    .Out(out m_cameraView.details))
            .Named("FishInfo").Padded(Theme.Gap.Large, Theme.Gap.Small).AtMost(CAPTION_MAX_WIDTH).At(eAnchor.Top, 0, Theme.Gap.Medium)
            .Springing().Out(out m_cameraView.fishInfo);

    // It stops the pointer, or a drag would still turn the frozen picture.
    private UINode FrozenView() =>
        Kit.Screen(
                Kit.Solid(eColor.Cream).Dock(eAnchor.Top, PRINT_BORDER),
                Kit.Solid(eColor.Cream).Dock(eAnchor.Left, PRINT_BORDER),
                Kit.Solid(eColor.Cream).Dock(eAnchor.Right, PRINT_BORDER),
                Kit.Solid(eColor.Cream).Dock(eAnchor.Bottom).AsRow(Theme.Gap.Medium).Padded(Theme.Gap.Large).With(
                    Kit.RoundButton(Controls.BACK, Icons.LEFT, out m_saveView.backBtn, eTone.Gold),
                    Kit.PrimaryButton("Save_Btn", Texts.BtnSave, out m_saveView.saveBtn, Icons.SAVE),
                    Kit.SecondaryButton("Share_Btn", Texts.BtnShare, out m_saveView.shareBtn, Icons.SHARE)),
                Kit.Solid(eColor.White).Named("Flash").Fill().Hidden().Out(out m_saveView.flash)
                    .Having(new TweenAlphaCanvas { from = 1, to = 0, Duration = FLASH_SECONDS, Ease = Ease.OutQuad })
                    .Having(new TweenObjectReset()))
            .Catching();

    /// <summary>What shows while the player frames the picture.</summary>
    private sealed class CameraView
    {
        /// <summary>
        /// Layout assigns this and the fields below, so none of them can be used before it has run.
        /// </summary>
        public UINode view = null!;
        public UIImage hint = null!;
        /// <summary>
        /// Its active state also tells OnShareBtnClick whether to name the fish or the bowl.
        /// </summary>
        public UIImage fishInfo = null!;
        public UIImage specialTag = null!;
        public UIImage maxTag = null!;
        public UILabel nameText = null!;
        public UINode details = null!;
        public UILabel growthDayText = null!;
        public UILabel sizeText = null!;
        public UIButton cameraBtn = null!;
        public UIButton rotateBtn = null!;
        public UIButton defaultViewBtn = null!;
        /// <summary>
        /// Shares its handler with the frozen view's back button; the view that is active decides
        /// what a press does.
        /// </summary>
        public UIButton exitBtn = null!;
    }

    /// <summary>What shows once the picture is taken. Its flash plays each time it appears.</summary>
    private sealed class SaveVIew
    {
        /// <summary>
        /// Its active state doubles as the record that a picture is frozen, which OnCloseBtnClick
        /// reads. Capture therefore hides it through its alpha and leaves it active.
        /// </summary>
        public UINode view = null!;
        public UIButton saveBtn = null!;
        public UIButton shareBtn = null!;
        public UIButton backBtn = null!;
        /// <summary>
        /// Freeze switches it on with each picture, and its tween takes it from opaque to clear in
        /// half a second.
        /// </summary>
        public UIImage flash = null!;
    }
}
