using System.Globalization;

namespace Quillmere.Framework;

/// <summary>A banner that shows a short message for a few seconds.</summary>
public sealed class Toast : UIBase
{
    public const float SHOW_IN_SPEED = 60;
    public const float SHOW_OUT_SPEED = 1;
    public const float SHOW_HOLD_TIME = 3;
    private const int LINE_LENGTH = 40;

    private UILabel? m_messageText;

    /// <summary>The latest message, as it was handed in.</summary>
    public string Message { get; private set; } = "";

    public void Show(string message)
    {
        // Switching off ends the sequence of the message before.
        Owner.SetActive(false);
        Owner.SetActive(true);
        Node.Alpha = 0;
        Message = message;
        m_messageText?.Text = BreakLines(message);
        RunSequence(ShowAndHide());
    }

    protected override void OnInitialize()
    {
        Node.BlocksInput = false;
        m_messageText = Owner.Subtree().OfType<UILabel>().FirstOrDefault();
    }

    /// <summary>Lines hold at most 40 characters. They end between words where there are any, and never within a letter.</summary>
    private static string BreakLines(string message)
    {
        var letters = new StringInfo(message);
        if (letters.LengthInTextElements <= LINE_LENGTH)
        {
            return message;
        }

        var longest = letters.SubstringByTextElements(0, LINE_LENGTH + 1);
        var gap = longest.Contains('\n') ? longest.IndexOf('\n') : longest.LastIndexOfAny([' ', '\u200B']);
        var line = gap > 0 ? longest[..gap] : letters.SubstringByTextElements(0, LINE_LENGTH);
        return $"{line}\n{BreakLines(message[(gap > 0 ? gap + 1 : line.Length)..])}";
    }

    private IEnumerable<Wait> ShowAndHide()
    {
        yield return Node.FadeTo(1, SHOW_IN_SPEED);
        yield return Wait.Seconds(SHOW_HOLD_TIME);
        yield return Node.FadeTo(0, SHOW_OUT_SPEED);
        Owner.SetActive(false);
    }
}
