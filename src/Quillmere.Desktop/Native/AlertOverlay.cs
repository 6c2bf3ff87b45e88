/*
 * Alerts wait in a queue whose head is the one on show, and stay there until closed. Show adds to
 * the queue and ShowNext builds a canvas for the head only when none is up. A click on a button
 * and a call to Dismiss both end in Close, which removes the head and its canvas, runs the
 * button's action and turns to the next alert.
 */
namespace Quillmere.Desktop;

/// <summary>Shows alerts one at a time on a canvas above all others.</summary>
internal sealed class AlertOverlay : IAlerts
{
    private const float TITLE_SIZE = 54f;
    private const float TEXT_SIZE = 40f;
    private const float SPRING_FROM_SCALE = 0.85f;
    private const float SPRING_SECONDS = 0.25f;

    private static readonly Color s_ink = Color.FromHex("17375E");
    private static readonly Color s_veil = Color.FromHex("06182E").WithAlpha(0.6f);

    private static readonly PanelSprite s_sheet = new()
    {
        Radius = 48,
        Rim = Color.FromHex("19B8D4"),
        RimWidth = 14,
        Top = Color.FromHex("FFFDF7"),
        Bottom = Color.FromHex("FFF8EC"),
        Shadow = Color.Black.WithAlpha(0.35f),
        ShadowBlur = 24,
        ShadowDrop = 10,
    };

    private static readonly PanelSprite s_button = new()
    {
        Radius = 40,
        Top = Color.FromHex("7FE3F2"),
        Bottom = Color.FromHex("3CC8E0"),
        Lip = Color.FromHex("128CA6"),
        LipHeight = 10,
        Rim = Color.FromHex("0F5580"),
        RimWidth = 4,
        Gloss = 0.5f,
    };

    /// <summary>
    /// Must stay below the button sprite it copies, since static fields are initialized in the
    /// order they are written.
    /// </summary>
    private static readonly PanelSprite s_firstButton = s_button with
    {
        Top = Color.FromHex("8BE87F"),
        Bottom = Color.FromHex("4CC552"),
        Lip = Color.FromHex("2C8F3A"),
        Rim = Color.FromHex("1B6229"),
    };

    private readonly Queue<Alert> m_alerts = new();
    /// <summary>
    /// Null exactly when no alert is on show, which is what lets ShowNext build the next one.
    /// </summary>
    private UICanvas? m_canvas;

    public void Show(string title, string message, params AlertButton[] buttons)
    {
        // Dismiss presses the last button, so an alert needs at least one.
        ArgumentOutOfRangeException.ThrowIfZero(buttons.Length);
        m_alerts.Enqueue(new Alert(title, message, buttons));
        ShowNext();
    }

    /// <summary>Presses the last button of the alert on show; false when there is none.</summary>
    public bool Dismiss()
    {
        if (!m_alerts.TryPeek(out Alert? shown))
        {
            return false;
        }

        // Only the button's action is run, so the last button should be the one that suits backing
        // out.
        Close(shown.Buttons[^1]);
        return true;
    }

    private static UILabel Label(string text, float size, bool wraps) =>
        new() { Text = text, Style = new TextStyle(size, s_ink) { Wraps = wraps, IsLiteral = true } };

    private void ShowNext()
    {
        // With an alert already up this does nothing; the new one waits for Close to call again.
        if (m_canvas is null && m_alerts.TryPeek(out Alert? alert))
        {
            m_canvas = World.Add(new UICanvas("Alert") { Order = int.MaxValue, IsModal = true }.With(Layout(alert, out UINode sheet)));
            World.KeepAcrossLoads(m_canvas);
            // The sheet starts at 85 percent of its size and springs to full size, slightly past
            // it on the way.
            sheet.LocalScale = new Vector3(SPRING_FROM_SCALE);
            sheet.ScaleTo(1, SPRING_SECONDS, Ease.OutBack).Unscaled();
        }
    }

    private UINode Layout(Alert alert, out UINode sheet) =>
        new UIImage("Veil") { IsSolid = true, Color = s_veil }.Fill().Catching().With(
            sheet = new UIImage("Sheet") { Sprite = s_sheet }.At(eAnchor.Centre).Width(860).Padded(56).AsColumn(36).With(
                Label(alert.Title, TITLE_SIZE, wraps: true),
                Label(alert.Message, TEXT_SIZE, wraps: true).AtMost(float.PositiveInfinity, 560),
                new UINode("Buttons").AsRow(28).With([.. alert.Buttons.Select(Button)])));

    /// <summary>
    /// Select passes the index as place, so the first button of an alert gets its own sprite.
    /// </summary>
    private UINode Button(AlertButton button, int place) =>
        new UIImage(button.Label) { Sprite = place == 0 ? s_firstButton : s_button }
            .Sized(350, 116)
            .Having(new ClickArea(() => Close(button)))
            .With(Label(button.Label, TEXT_SIZE, wraps: false).Fill(20, 8, 20, 18));

    private void Close(AlertButton pressed)
    {
        // The alert leaves the queue and the canvas field is emptied before the action runs, so an
        // action may itself call Show. If it does, that call puts up the next waiting alert, and
        // the ShowNext at the end finds a canvas and does nothing.
        m_alerts.Dequeue();
        m_canvas?.SetActive(false);
        m_canvas?.Destroy();
        m_canvas = null;
        Log.Guard(pressed.Pressed);
        ShowNext();
    }

    private sealed record Alert(string Title, string Message, AlertButton[] Buttons);
}
