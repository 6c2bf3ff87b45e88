namespace MiniGames;

/// <summary>A hand that shows, over and over, how a game is played.</summary>
internal static class Gestures
{
    private const float PRESSED_SCALE = 0.8f;
    private const float TAP_SECONDS = 0.8f;
    private const float DRAG_SECONDS = 3.2f;
    private const float HOLD_SECONDS = 2;
    private const float HELD_SHARE = 0.6f;

    public static UINode Tap() => Stage(
        Ripple(TAP_SECONDS),
        Hand(TAP_SECONDS, (hand, turn) => hand.ShownScale = Maths.Lerp(PRESSED_SCALE, 1, turn * 2)));

    /// <summary>
    /// Drags from the middle to either side and back, as far as <paramref name="share"/> of the canvas's shorter side,
    /// which in a window of the usual shape is as far as that share of the window's, so that the hand shows as long a
    /// drag as the game needs. An arrow waits just past each end.
    /// </summary>
    public static UINode Drag(float share)
    {
        float reach = share * UIScreen.SHORT_SIDE;
        float arrowAt = reach + Theme.Size.LargeIcon - Theme.Size.Icon;
        return Stage(
            Kit.Icon(Icons.LEFT).CentredAt(eAnchor.Centre, -arrowAt),
            Kit.Icon(Icons.RIGHT).CentredAt(eAnchor.Centre, arrowAt),
            Hand(DRAG_SECONDS, (hand, turn) => hand.ShownOffset = Vector2.UnitX * (reach * float.SinPi(turn * 2))));
    }

    /// <summary>Presses a button for a second, and lets go.</summary>
    public static UINode Hold(UINode button) => Stage(
        button.At(eAnchor.Centre),
        Kit.Ring(out var charge).Fill(-Theme.Gap.Small)
            .Having(new IdleMotion(HOLD_SECONDS, (_, turn) => charge.FillAmount = turn < HELD_SHARE ? turn * HOLD_SECONDS : 0)),
        Hand(HOLD_SECONDS, (hand, turn) => hand.ShownScale = turn < HELD_SHARE ? PRESSED_SCALE : 1));

    private static UINode Stage(params UINode[] parts) => new UINode("Gesture").Sized(Theme.Size.MenuButton).With(parts);

    /// <summary>Its fingertip is on the middle of the stage.</summary>
    private static UIImage Hand(float seconds, Action<UINode, float> pose) => Kit.Icon(Icons.HAND, Theme.Size.MenuButton)
        .CentredAt(eAnchor.Centre, Theme.Gap.Small, -Theme.Size.SmallIcon).Having(new IdleMotion(seconds, pose));

    private static UIImage Ripple(float seconds) => Kit.Panel(ePanel.Ring).Fill().Having(new IdleMotion(seconds, (ring, turn) =>
        (ring.ShownScale, ring.Alpha) = (Ease.OutQuad.At(turn), 1 - (turn * turn))));
}
