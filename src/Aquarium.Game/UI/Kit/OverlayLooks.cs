namespace Aquarium.Game.UI;

/// <summary>What the screen manager's overlays look like. It shows, fades and hides them itself.</summary>
internal static class OverlayLooks
{
    // Over the water between the buttons at the foot and those at the head, upright and turned: a toast comes when the
    // player has just acted, and must not hide the egg or the evolution that they reach for next.
    private const float TOAST_HEIGHT_ON_SCREEN = 0.42f;
    private const float TOAST_MAX_WIDTH = 1000;
    private const int SPINNER_BUBBLES = 8;
    private const float SPINNER_RADIUS = 118;
    private const float SPINNER_SPEED = 220;
    private const float BUSY_GRACE_SECONDS = 0.25f;
    private const int CURTAIN_BUBBLES = 46;
    private const int COVER_BUBBLES = 24;

    public static void Register()
    {
        Register("Toast", ToastBanner);
        Register("Indicator", Spinner);
        Register("Fade", Cover);
        Register("Transition", BubbleCurtain);
        Register("FPS", () => Kit.Label(out _, eText.WaterSmall).At(eAnchor.BottomLeft, Theme.Gap.Small));
        Register("AppVersion", () => Kit.Label(out _, eText.WaterSmall).At(eAnchor.BottomRight, Theme.Gap.Small));
    }

    private static void Register(string name, Func<UINode> build) => Catalog.RegisterTemplate(UIMgr.OVERLAY_PATH + name, build);

    // Toasts quote players' names, so they take no colour tags.
    private static UINode ToastBanner()
    {
        var anchor = new Vector2(0.5f, TOAST_HEIGHT_ON_SCREEN);
        return Kit.Box(ePanel.Toast, Kit.Paragraph(out _, eText.Water).Literal()).Padded(Theme.Gap.Large, Theme.Gap.Medium)
            .AtMost(TOAST_MAX_WIDTH).Springing().Do(it => it.SetAnchors(anchor, anchor, it.Pivot));
    }

    private static UINode Spinner()
    {
        var ring = new UINode("Bubbles").Spinning(SPINNER_SPEED);
        for (int i = 0; i < SPINNER_BUBBLES; i++)
        {
            float share = (i + 1f) / SPINNER_BUBBLES;
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            ring.With(Kit.Icon(Icons.BUBBLE, Theme.Size.SmallIcon * (0.4f + share * 0.6f))
                .At(eAnchor.Centre, sin * SPINNER_RADIUS, cos * SPINNER_RADIUS));
        }

        return Kit.Screen(Kit.Solid(eColor.Dim).Fill().Faded(0.5f), ring, Kit.Icon(Icons.FISH, Theme.Size.MenuButton).Bobbing())
            .Having(new LateAppearance(BUSY_GRACE_SECONDS));
    }

    // What hides a scene change and the start: open water with bubbles on their way up, so that a slow load reads as a
    // wait rather than a stall. Only the overlay itself stops the pointer, and only while it is asked to.
    private static UINode Cover() =>
        Kit.Screen(Kit.Backdrop().Do(it => it.CatchesPointer = false), Kit.Icon(Icons.FISH, Theme.Size.MenuButton).Bobbing())
            .Having(new RisingBubbles(COVER_BUBBLES));

    private static UINode BubbleCurtain() =>
        Kit.Screen(Kit.Backdrop().Do(it => it.CatchesPointer = false)).Having(new RisingBubbles(CURTAIN_BUBBLES));
}
