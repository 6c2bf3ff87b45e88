namespace Aquarium.Game.UI;

public sealed partial class Helper
{
    private const float DIM_BEHIND_CONTROLS = 0.7f;
    private const float DIM_BEHIND_MESSAGE = 0.2f;
    private const float DIM_WHILE_PLAYING = 0.12f;
    private const float MESSAGE_WIDTH = 900;
    private const float MESSAGE_WIDTH_BESIDE_DIALOG = 440;
    // Straight down: at a slant the hand would lie across the control beside the one it means.
    private const float HAND_FROM_ABOVE_DEGREES = 180;
    private const float BOTTOM_ROW_SHARE = 0.2f;
    private const float SUBJECT_RADIUS = 160;
    private const float MESSAGE_HOLD_SECONDS = 1;
    private const float POINTER_SIZE = 150;
    private const float RIPPLE_SIZE = 170;
    private const float TAP_SECONDS = 1.1f;

    /// <summary>How high the finger rises between its taps, in canvas units: from a control's rim it stays over the control.</summary>
    private const float FINGER_LIFT = 20;

    private static readonly (float High, float Low) MESSAGE_MARGINS_UPRIGHT = (510, 590);
    private static readonly (float High, float Low) MESSAGE_MARGINS_TURNED = (140, 220);
    private static readonly Vector2 FINGERTIP = new(0.39f, 1);
    private static readonly Curve s_fingerLift = new((0, 0), (0.12f, 0), (0.65f, FINGER_LIFT), (1, 0));

    private static readonly eMessagePlace[] SCENE_PLACES = [eMessagePlace.High, eMessagePlace.Low];

    // Turned, the bowl stands in the middle from the window's top to its foot, and the message beside it.
    private static readonly eMessagePlace[] SCENE_PLACES_TURNED = [eMessagePlace.Left, eMessagePlace.Right, .. SCENE_PLACES];

    private static readonly eMessagePlace[] DIALOG_PLACES =
        [eMessagePlace.Right, eMessagePlace.Left, eMessagePlace.Below, eMessagePlace.Above, eMessagePlace.Bottom, eMessagePlace.Top];

    private eMessagePlace m_messagePlace;
    private Rect? m_messageArea;
    private bool? m_isBeside;
    private bool m_isPlacedTurned;
    private (UINode Control, bool IsLandscape, bool HasRoom)? m_roomAbove;
    private double m_placedAt;

    /// <summary>The places of the message: over the aquarium, or around a dialog and at last over it.</summary>
    private enum eMessagePlace
    {
        High,
        Low,
        Right,
        Left,
        Below,
        Above,
        Bottom,
        Top,
    }

    protected override UINode Layout() =>
        Kit.Screen(
            Kit.Solid(eColor.Dim).Named("Dim_Btn").Fill().AsButton(out m_dimBtn),
            m_rootTransform = new UINode("Lifted").Fill(),
            (m_message = MessageBox()).Hidden(),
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

    /// <summary>Puts the message where it covers nothing that the step speaks of, trying the places in their order.</summary>
    private void ChooseMessagePlace()
    {
        m_isPlacedTurned = UIScreen.IsLandscape;
        var places = m_dialogPanel is not null ? DIALOG_PLACES : m_isPlacedTurned ? SCENE_PLACES_TURNED : SCENE_PLACES;
        foreach (var place in places)
        {
            PlaceMessage(place);
            if (m_messageArea is { } area && IsFree(area))
            {
                return;
            }
        }

        PlaceMessage(places[0]);
    }

    /// <summary>Something that the step speaks of has come under the message, which then goes elsewhere.</summary>
    private void MakeWay()
    {
        if (!Owner.Active)
        {
            return;
        }

        // A turn of the screen may leave no room where the message stood, or make room for it beside the bowl.
        PlaceMessage(m_messagePlace);
        if (m_messageArea is not { } area || m_isPlacedTurned != UIScreen.IsLandscape
            || (m_message.Active && Clock.UnscaledNow - m_placedAt >= MESSAGE_HOLD_SECONDS && !IsFree(area)))
        {
            ChooseMessagePlace();
            m_placedAt = Clock.UnscaledNow;
        }
    }

    /// <summary>Sets the message up for a place, and notes the area that it takes there, or null when it does not fit.</summary>
    private void PlaceMessage(eMessagePlace place)
    {
        m_messagePlace = place;
        bool isBeside = place is eMessagePlace.Right or eMessagePlace.Left;
        if (isBeside != m_isBeside)
        {
            // Beside a dialog the message stands upright.
            m_isBeside = isBeside;
            _ = isBeside
                ? m_message.AsColumn(Theme.Gap.Small, across: eAlign.Centre).Width(MESSAGE_WIDTH_BESIDE_DIALOG)
                : m_message.AsRow(Theme.Gap.Medium).Width(MESSAGE_WIDTH);
            m_messageText.Aligned(isBeside ? eAlign.Centre : eAlign.Start);
        }

        var screen = UIScreen.CanvasSize;
        var size = m_message.Size;
        var (high, low) = UIScreen.IsLandscape ? MESSAGE_MARGINS_TURNED : MESSAGE_MARGINS_UPRIGHT;
        var dialog = m_dialogPanel.OrNull() is { } panel ? CanvasArea(panel) : default;
        float plateTop = m_dialogPanel.OrNull()?.Find(Kit.TITLE_PLATE) is UINode plate ? CanvasArea(plate).Max.Y : dialog.Max.Y;
        float gap = Theme.Gap.Medium;
        float edge = Theme.Gap.Large * 2;

        // The distance of the message from the screen's edge that it is pinned to.
        float fromEdge = place switch
        {
            eMessagePlace.High => high,
            eMessagePlace.Low => low,
            eMessagePlace.Right or eMessagePlace.Left => gap,
            eMessagePlace.Below => screen.Y - dialog.Min.Y + gap,
            eMessagePlace.Above => plateTop + gap,
            _ => edge,
        };
        var anchor = place switch
        {
            eMessagePlace.High or eMessagePlace.Below or eMessagePlace.Top => eAnchor.Top,
            eMessagePlace.Right => eAnchor.Right,
            eMessagePlace.Left => eAnchor.Left,
            _ => eAnchor.Bottom,
        };
        var min = anchor switch
        {
            eAnchor.Top => new Vector2((screen.X - size.X) / 2, screen.Y - fromEdge - size.Y),
            eAnchor.Bottom => new Vector2((screen.X - size.X) / 2, fromEdge),
            eAnchor.Right => new Vector2(screen.X - fromEdge - size.X, (screen.Y - size.Y) / 2),
            _ => new Vector2(fromEdge, (screen.Y - size.Y) / 2),
        };
        float rise = isBeside ? RiseOverPointer(new Rect(min.X, min.Y, size.X, size.Y), gap) : 0;
        _ = anchor is eAnchor.Top or eAnchor.Bottom ? m_message.At(anchor, 0, fromEdge) : m_message.At(anchor, fromEdge, rise);
        var area = new Rect(min.X, min.Y + rise, size.X, size.Y);
        bool fits = area.Min.X >= 0 && area.Min.Y >= gap && area.Max.X <= screen.X && area.Max.Y <= screen.Y - gap
            && (m_dialogPanel is null || place is eMessagePlace.Bottom or eMessagePlace.Top || area.Intersect(dialog).IsEmpty);
        m_messageArea = fits ? area : null;
    }

    /// <summary>
    /// Whether an area of the canvas is clear of the pointer, of every control and thing that the step speaks of, and of
    /// the bowl switcher while the HUD shows it, since a step that lets the player play on leaves the other bowls in reach.
    /// </summary>
    private bool IsFree(Rect area)
    {
        if (PointerSpot() is { } spot && !area.Intersect(PointerArea(spot)).IsEmpty)
        {
            return false;
        }

        if (m_switcher.OrNull() is { IsActiveInTree: true } switcher && CanvasHider.AlphaScale > 0 && !area.Intersect(CanvasArea(switcher)).IsEmpty)
        {
            return false;
        }

        foreach (var subject in m_subjects)
        {
            if (subject.IsAlive() && subject.IsActiveInTree && !area.Intersect(AreaOf(subject)).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }

    private static Rect AreaOf(SceneObject subject) =>
        subject is UINode control ? CanvasArea(control) : Around(UIMgr.WorldToCanvasPos(subject) + (UIScreen.CanvasSize / 2), SUBJECT_RADIUS);

    /// <summary>A node's area in the canvas, whose origin is the bottom left corner.</summary>
    private static Rect CanvasArea(UINode node)
    {
        var pixels = node.ScreenRect;
        float scale = UIScreen.PixelsPerUnit;
        return new Rect(pixels.Min.X / scale, pixels.Min.Y / scale, pixels.Size.X / scale, pixels.Size.Y / scale);
    }

    /// <summary>Where the pointer stands or will stand, in the canvas; null without one.</summary>
    private Vector2? PointerSpot() => m_pointerData switch
    {
        null => null,
        { target: UINode control } when control.IsAlive() => SpotOn(control) / UIScreen.PixelsPerUnit,
        { target: { } target } when target.IsAlive() => UIMgr.WorldToCanvasPos(target) + (UIScreen.CanvasSize / 2),
        { target: null } data => UIScreen.WorldToScreen(data.pos) / UIScreen.PixelsPerUnit,
        _ => null,
    };

    /// <summary>
    /// How far a message beside the bowl climbs from the middle to stand clear above a hand that comes from above: the
    /// hand then rises from a control of the bottom row into the side's room.
    /// </summary>
    private float RiseOverPointer(Rect area, float gap) =>
        PointerSpot() is { } spot && PointerArea(spot) is var pointer && !area.Intersect(pointer).IsEmpty && pointer.Min.Y < area.Min.Y
            ? pointer.Max.Y + gap - area.Min.Y
            : 0;

    /// <summary>What the pointer takes around its spot: a hand that comes from above stands over it, with its ripple.</summary>
    private Rect PointerArea(Vector2 spot)
    {
        if (m_pointerData is { target: { } target } && target.IsAlive() && IsFromAbove(target))
        {
            float side = POINTER_SIZE * (1 - FINGERTIP.X);
            return Rect.Between(spot - new Vector2(side, RIPPLE_SIZE / 2), spot + new Vector2(side, POINTER_SIZE));
        }

        return Around(spot, POINTER_SIZE);
    }

    private static Rect Around(Vector2 centre, float radius) => new(centre.X - radius, centre.Y - radius, radius * 2, radius * 2);

    /// <summary>Below the HUD's bottom row the hand would hide a caption and leave the screen, so there it comes from above.</summary>
    private void TurnHand(SceneObject target) =>
        m_pointerTypes[HelperPointerData.HAND - 1].LocalAngles = Vector3.UnitZ * (IsFromAbove(target) ? HAND_FROM_ABOVE_DEGREES : 0);

    private bool IsFromAbove(SceneObject target) =>
        m_dialogPanel is null && target is UINode control && control.ScreenRect.Center.Y < UIScreen.PixelSize.Y * BOTTOM_ROW_SHARE;

    /// <summary>
    /// The pixel that the pointer touches on a control: its middle, or, for a hand that comes from above with room
    /// there, inside the middle of its top edge by as much as the finger rises, so that the hand stands over the water,
    /// leaves most of the control's picture in sight, and a tap on the fingertip or the ripple's middle, at any moment
    /// of the finger's tap, still lands on the control. A hand from above stands as wide on both sides of the control's
    /// middle, and so keeps off the neighbours of a close row.
    /// </summary>
    private Vector2 SpotOn(UINode control)
    {
        var area = control.ScreenRect;
        if (!IsFromAbove(control))
        {
            return area.Center;
        }

        float scale = UIScreen.PixelsPerUnit;
        var middle = area.Center + new Vector2(POINTER_SIZE * (0.5f - FINGERTIP.X) * scale, 0);
        var rim = new Vector2(middle.X, Math.Max(middle.Y, area.Max.Y - ((FINGER_LIFT + Theme.Gap.Tiny) * scale)));
        return HasRoomAbove(control, new Vector2(middle.X, area.Max.Y)) ? rim : middle;
    }

    /// <summary>
    /// Whether a hand on a control's rim would stand clear of the screen's other controls; where one stands right above,
    /// as the egg button over the care row upright, the hand rather covers the control it means than another. The
    /// answer holds for the control until the screen turns, so a frame asks the tree only once.
    /// </summary>
    private bool HasRoomAbove(UINode control, Vector2 topMiddle)
    {
        if (m_roomAbove is { } known && known.Control == control && known.IsLandscape == UIScreen.IsLandscape)
        {
            return known.HasRoom;
        }

        float size = POINTER_SIZE * UIScreen.PixelsPerUnit;
        var hand = Rect.Between(topMiddle - new Vector2(size / 2, 0), topMiddle + new Vector2(size / 2, size));
        bool hasRoom = !(Owner.Parent?.Subtree() ?? []).OfType<UINode>().Any(other =>
            other.IsActiveInTree && other.Get<UIButton>() is not null && other != control && !other.IsBelow(control)
            && !control.IsBelow(other) && !other.IsBelow(Owner) && !other.ScreenRect.Intersect(hand).IsEmpty);
        m_roomAbove = (control, UIScreen.IsLandscape, hasRoom);
        return hasRoom;
    }
}
