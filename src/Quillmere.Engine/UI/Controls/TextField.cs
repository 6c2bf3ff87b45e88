/*
 * Joins a TextEditor, which holds the text, caret and selection, to a label that shows them and to
 * the input events of the frame. Events reach Apply from OnFrame while the field has the focus,
 * and Blur sends one of its own. Apply changes the editor and calls Show, which refreshes the
 * label, scroll, caret and marks and then raises Changed. Text that the input method is still
 * composing is kept apart in m_composition: it is shown at the caret but is not part of Text until
 * it is inserted.
 */
namespace Quillmere.Engine;

/// <summary>Lets the player write a line of text, with a caret, a selection, the clipboard and an input method.</summary>
/// <param name="label">Shows the text; it fills a masked parent. If its style wraps, so does the text.</param>
public sealed class TextField(UILabel label, UILabel placeholder, Color selectionColor) : UIControl, IPressTarget, IDragTarget
{
    private const float BLINK_SECONDS = 0.53f;
    private const float CARET_WIDTH = 4;
    private const float UNDERLINE = 0.06f;

    private readonly TextEditor m_editor = new();
    private readonly UIImage m_caret = new("Caret") { IsSolid = true };
    private readonly UINode m_marks = new("Selection");
    private string m_composition = "";
    private double m_lastEdit;
    private float m_scroll;

    /// <summary>Raised when the text has changed, whether by the player or through <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    public UILabel Placeholder => placeholder;

    /// <summary>The greatest length of the text; 0 for none.</summary>
    public int CharacterLimit
    {
        get => m_editor.Limit;
        set => m_editor.Limit = value;
    }

    public string Text
    {
        get => m_editor.Text;
        set
        {
            // Replacing everything through the editor applies the character limit and the removal
            // of control characters, and leaves the caret at the end.
            string before = Text;
            m_editor.SelectAll();
            m_editor.Type(value ?? "");
            Show(before);
        }
    }

    public bool IsFocused => UISystem.Current.Focus == this;

    private string ShownText => Text.Insert(m_editor.Caret, m_composition);

    public void Focus()
    {
        if (!IsFocused)
        {
            // The field that had the focus gives it up first, so that its unfinished text is
            // inserted there.
            UISystem.Current.Focus?.Blur();
            UISystem.Current.Focus = this;
            Device.Display.SetTextInputArea(Node.ScreenRect);
        }

        Show(Text);
    }

    public void Blur()
    {
        if (IsFocused)
        {
            // Cleared before Apply, so that a Changed handler which calls Blur again finds nothing
            // to do.
            UISystem.Current.Focus = null;
            Device.Display.SetTextInputArea(null);

            // What the input method had not finished stays as the player saw it.
            string unfinished = m_composition;
            Apply(unfinished.Length > 0 ? new TextEvent(eTextAction.Insert, unfinished) : new TextEvent(eTextAction.End));
        }
    }

    void IPressTarget.OnPointerDown(PointerEvent eventData) => PointAt(eventData.Position, selects: false);

    void IDragTarget.OnDrag(PointerEvent eventData) => PointAt(eventData.Position, selects: true);

    protected override void OnCreated()
    {
        label.Style = label.Style with { IsLiteral = true, Align = eAlign.Start };
        label.With(m_marks.Fill(), m_caret);
        // The parent's width decides how much of the line is in view, so the scroll and caret are
        // worked out again.
        label.ParentNode!.Resized += () => Show(Text);
        m_caret.Color = label.Color;
        Show(Text);
    }

    protected override void OnDisabled() => Blur();

    protected override void OnFrame()
    {
        foreach (var typed in Input.Text)
        {
            // Asked for each event, because an earlier one, such as Submit, may have taken the
            // focus away.
            if (IsFocused)
            {
                Apply(typed);
            }
        }

        // Shown in even blink periods since the last Show: 0.3 seconds after it the quotient is 0
        // and the caret is visible, at 0.6 it is 1 and hidden.
        m_caret.Alpha = IsFocused && (int)((Clock.UnscaledNow - m_lastEdit) / BLINK_SECONDS) % 2 == 0 ? 1 : 0;
    }

    private void PointAt(Vector2 screenPoint, bool selects)
    {
        // During composition the label shows more than Text, so a position on it would not match
        // an index in the editor.
        if (IsInteractable && m_composition.Length == 0)
        {
            var lines = label.TextRect;
            var local = label.ScreenToLocal(screenPoint);
            // Measured from the top left of the lines with Y turned to run downwards.
            var point = new Vector2(local.X - lines.X, lines.Max.Y - local.Y);
            m_editor.MoveTo(UILabel.Shaper?.IndexAt(Text, label.Fit.Style, label.WrapWidth, point) ?? Text.Length, selects);
            Focus();
        }
    }

    private void Apply(TextEvent typed)
    {
        string before = Text;
        // Each Compose event replaces the unfinished text and every other event empties it, so
        // inserted text is not shown twice.
        m_composition = typed.Action == eTextAction.Compose ? typed.Text : "";
        // Runs before the switch, while Cut's selection still exists. An empty selection leaves
        // the clipboard as it was.
        if (typed.Action is eTextAction.Copy or eTextAction.Cut && m_editor.Selection.Length > 0)
        {
            Device.Native.ClipboardText = m_editor.Selection;
        }

        switch (typed.Action)
        {
            case eTextAction.Insert:
                m_editor.Type(typed.Text);
                break;
            case eTextAction.Paste:
                m_editor.Type(Device.Native.ClipboardText);
                break;
            case eTextAction.Cut:
            // Composed text takes the selection's place at once; an empty composition leaves the
            // selection alone.
            case eTextAction.Compose when typed.Text.Length > 0:
                m_editor.Type("");
                break;
            case eTextAction.Backspace or eTextAction.Delete:
                m_editor.Erase(forward: typed.Action == eTextAction.Delete);
                break;
            case eTextAction.Left or eTextAction.Right:
                m_editor.Step(forward: typed.Action == eTextAction.Right, typed.Selects);
                break;
            case eTextAction.Home or eTextAction.End:
                m_editor.MoveTo(typed.Action == eTextAction.Home ? 0 : Text.Length, typed.Selects);
                break;
            case eTextAction.SelectAll:
                m_editor.SelectAll();
                break;
            case eTextAction.Submit:
                // The focus is given up first, so a Submitted handler may focus this or another
                // field without losing it again.
                Blur();
                Submitted?.Invoke(Text);
                break;
        }

        Show(before);
    }

    private void Show(string textBefore)
    {
        // Restarts the blinking, so the caret is visible right after a change or move.
        m_lastEdit = Clock.UnscaledNow;
        label.Text = ShownText;
        placeholder.SetActive(label.Text.Length == 0);
        if (!label.Style.Wraps)
        {
            SlideToCaret();
        }

        var caret = CaretAt(m_editor.Caret + m_composition.Length);
        m_caret.At(eAnchor.TopLeft, caret.X, caret.Y).Sized(CARET_WIDTH, caret.Height);
        ShowMarks();
        // Comes last, so that a handler which sets Text again starts from a finished display.
        // Callers that only refresh pass the present text and raise nothing.
        if (Text != textBefore)
        {
            Changed?.Invoke(Text);
        }
    }

    /// <summary>A single line keeps its size however long it is, and slides so that the caret stays in sight.</summary>
    private void SlideToCaret()
    {
        float view = label.ParentNode!.Size.X - CARET_WIDTH;
        label.Dock(eAnchor.Left);
        float caret = CaretAt(m_editor.Caret + m_composition.Length).X;
        // Moves no further than needed: with a view of 200 and a scroll of 0, a caret at 250 gives
        // 50; moving it back to 30 then gives 30.
        m_scroll = Math.Max(caret - view, Math.Min(m_scroll, caret));
        // Shortened text slides back, so no empty space stays at the end while text is hidden at
        // the start.
        m_scroll = Math.Clamp(m_scroll, 0, Math.Max(0, label.Size.X - view));
        label.AnchoredPosition = new Vector2(-m_scroll, 0);
    }

    /// <summary>Tints the selection, or underlines the input method's unfinished text, character by character.</summary>
    private void ShowMarks()
    {
        bool composes = m_composition.Length > 0;
        int count = composes ? m_composition.Length : m_editor.End - m_editor.Start;
        // Marks are reused: with five made and two needed, two are placed and three hidden.
        for (int i = 0; i < Math.Max(count, m_marks.Children.Count); i++)
        {
            var mark = i < m_marks.Children.Count ? (UIImage)m_marks.Children[i] : m_marks.AddChild(new UIImage { IsSolid = true });
            mark.SetActive(i < count);
            if (i < count)
            {
                // While composing, Start is the caret, since the selection was removed, and so the
                // place where the composition begins.
                var (from, to) = (CaretAt(m_editor.Start + i), CaretAt(m_editor.Start + i + 1));
                float height = composes ? from.Height * UNDERLINE : from.Height;
                mark.Color = composes ? label.Color : selectionColor;
                // The smaller X is the left edge even if the caret moves leftwards. A character
                // whose two carets lie on different lines gets no width.
                mark.At(eAnchor.TopLeft, Math.Min(from.X, to.X), from.Y + from.Height - height)
                    .Sized(from.Y == to.Y ? Math.Abs(to.X - from.X) : 0, height);
            }
        }
    }

    /// <summary>The caret before a character, from the label's top left with +Y down.</summary>
    private Rect CaretAt(int index)
    {
        // Without a shaper this is an empty rectangle, placed at the top left of the text.
        var caret = UILabel.Shaper?.CaretAt(label.Text, label.Fit.Style, label.WrapWidth, index) ?? default;
        var lines = label.TextRect;
        // Adds the gap between the label's edges and the text's; in Y it is the label's top minus
        // the text's, as the rectangles count upwards.
        return caret with { X = caret.X + lines.X - label.Rect.X, Y = caret.Y + label.Rect.Max.Y - lines.Max.Y };
    }
}
