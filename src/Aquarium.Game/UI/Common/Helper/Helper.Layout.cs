namespace Aquarium.Game;

public sealed partial class Helper
{
    private const float DIM_BEHIND_CONTROLS = 0.7f;
    private const float DIM_BEHIND_MESSAGE = 0.2f;
    private const float DIM_WHILE_PLAYING = 0.12f;
    private const float MESSAGE_WIDTH = 900;
    private const float MESSAGE_WIDTH_BESIDE_DIALOG = 440;
    private const float HAND_FROM_ABOVE_DEGREES = 225;
    private const float BOTTOM_ROW_SHARE = 0.2f;
    private const float POINTER_CLEARANCE = 120;
    private const float POINTER_SIZE = 150;
    private const float RIPPLE_SIZE = 170;
    private const float TAP_SECONDS = 1.1f;

    private static readonly (float High, float Low) MESSAGE_MARGINS_UPRIGHT = (510, 590);
    private static readonly (float High, float Low) MESSAGE_MARGINS_TURNED = (140, 220);
    private static readonly Vector2 FINGERTIP = new(0.39f, 1);
    private static readonly Curve s_fingerLift = new((0, 0), (0.12f, 0), (0.65f, 34), (1, 0));

    private eMessagePlace m_messagePlace;

    private enum eMessagePlace
    {
        High,
        Low,
        ByDialog,
    }

    protected override UINode Layout() =>
        Kit.Screen(
            Kit.Solid(eColor.Dim).Named("Dim_Btn").Fill().AsButton(out m_dimBtn),
            m_rootTransform = new UINode("Lifted").Fill(),
            (m_message = MessageBox()).Hidden().Turning(_ => PlaceMessage(m_messagePlace), _ => PlaceMessage(m_messagePlace)),
            m_pointer = new UINode("Pointer").With(m_pointerTypes = [Hand(), Arrow()]).Hidden());

    /// <summary>A display with nothing of its own only catches the tap for the screen's hint, which must stay bright.</summary>
    private static float DimDepth(bool isBlocked, HelperUIActiveData? lifted, HelperMessageData? message) =>
        !isBlocked ? DIM_WHILE_PLAYING : lifted is not null ? DIM_BEHIND_CONTROLS : message is not null ? DIM_BEHIND_MESSAGE : 0;

    private static UINode Hand() =>
        new UINode("Hand").With(
            Kit.Panel(ePanel.Ring).Sized(RIPPLE_SIZE)
                .Having(new IdleMotion(TAP_SECONDS, (it, turn) => (it.ShownScale, it.Alpha) = (turn, 1 - turn * turn))),
            Kit.Icon(Icons.HAND, POINTER_SIZE).Do(it => it.Pivot = FINGERTIP)
                .Having(new IdleMotion(TAP_SECONDS, (it, turn) => it.ShownOffset = new Vector2(0.4f, -1) * s_fingerLift.At(turn))));

    private static UIImage Arrow() => Kit.Icon(Icons.ARROW, POINTER_SIZE).Named("Arrow").At(eAnchor.Bottom).Bobbing();

    private UIImage MessageBox() =>
        Kit.Box(ePanel.Cream,
                Kit.Panel(ePanel.Bubble).Sized(Theme.Size.MenuButton).With(
                    Kit.Icon(Icons.FISH).Fill(Theme.Gap.Small).Bobbing(),
                    m_success = Kit.Halo(Kit.Icon(Icons.TICK, Theme.Size.MenuButton)).Named("Success").Springing()),
                new UINode("Words").AsColumn(Theme.Gap.Small).Grow().With(
                    Kit.Paragraph(out m_messageText),
                    m_continueHint = Kit.Row(Kit.Spacer(), Kit.Tag(Texts.HintTapToContinue, eTone.Aqua).Prominent().Pulsing()).Named("Continue")))
            .Named("Message").Padded(Theme.Gap.Medium, Theme.Gap.Medium, Theme.Gap.Medium, Theme.Gap.Large).Springing();

    private void PlaceMessage(eMessagePlace place)
    {
        var (high, low) = UIScreen.IsLandscape ? MESSAGE_MARGINS_TURNED : MESSAGE_MARGINS_UPRIGHT;
        m_messagePlace = place;
        if (place == eMessagePlace.ByDialog && UIScreen.IsLandscape)
        {
            // A turned dialog is as high as the screen, so the message stands upright at its side.
            m_message.AsColumn(Theme.Gap.Small, across: eAlign.Centre).Width(MESSAGE_WIDTH_BESIDE_DIALOG)
                .At(eAnchor.Right, Theme.Gap.Medium, 0);
            m_messageText.Aligned(eAlign.Centre);
            return;
        }

        m_message.AsRow(Theme.Gap.Medium).Width(MESSAGE_WIDTH);
        m_messageText.Aligned(eAlign.Start);
        _ = place switch
        {
            eMessagePlace.High => m_message.At(eAnchor.Top, 0, high),
            eMessagePlace.Low => m_message.At(eAnchor.Bottom, 0, low),
            _ => m_message.At(eAnchor.Bottom, 0, Theme.Gap.Large * 2),
        };
    }

    /// <summary>Below the HUD's bottom row the hand would hide a caption and leave the screen, so there it comes from above.</summary>
    private void TurnHand(SceneObject target)
    {
        bool isInBottomRow = m_messagePlace != eMessagePlace.ByDialog
            && target is UINode control && control.ScreenRect.Center.Y < UIScreen.PixelSize.Y * BOTTOM_ROW_SHARE;
        m_pointerTypes[HelperPointerData.HAND - 1].LocalAngles = Vector3.UnitZ * (isInBottomRow ? HAND_FROM_ABOVE_DEGREES : 0);
    }

    /// <summary>A fish may swim behind the message, which then moves to the other end of the bowl.</summary>
    private void MakeWayForPointer()
    {
        if (m_messagePlace != eMessagePlace.ByDialog
            && new Insets(-POINTER_CLEARANCE).Shrink(m_message.Rect).Contains(m_message.ToLocal(m_pointer.Position).AsVector2()))
        {
            PlaceMessage(m_messagePlace == eMessagePlace.High ? eMessagePlace.Low : eMessagePlace.High);
        }
    }
}
