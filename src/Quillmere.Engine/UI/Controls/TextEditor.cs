using System.Globalization;

namespace Quillmere.Engine;

/// <summary>A line of text with a caret and a selection. It never splits a character that is made of several units.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Mark { get; private set; }

    /// <summary>The greatest length; 0 for none.</summary>
    public int Limit { get; set; }

    public int Start => Math.Min(Caret, Mark);

    public int End => Math.Max(Caret, Mark);

    public string Selection => Text[Start..End];

    public void MoveTo(int index, bool selects = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Mark = selects ? Mark : Caret;
    }

    public void SelectAll() => (Mark, Caret) = (0, Text.Length);

    public void Step(bool forward, bool selects)
    {
        if (!selects && Start != End)
        {
            MoveTo(forward ? End : Start);
        }
        else
        {
            MoveTo(forward ? After(Text, Caret) : Before(Caret), selects);
        }
    }

    /// <summary>Removes the selection, or else the character beside the caret.</summary>
    public void Erase(bool forward)
    {
        if (Start == End)
        {
            Step(forward, selects: true);
        }

        Type("");
    }

    /// <summary>Puts as much of <paramref name="typed"/> in the selection's place as the limit allows.</summary>
    public void Type(string typed)
    {
        typed = string.Concat(typed.ReplaceLineEndings(" ").Where(letter => !char.IsControl(letter)));
        int room = Limit > 0 ? Limit - Text.Length + End - Start : int.MaxValue;
        int length = 0;
        while (length < typed.Length && After(typed, length) <= room)
        {
            length = After(typed, length);
        }

        Text = Text[..Start] + typed[..length] + Text[End..];
        MoveTo(Start + length);
    }

    private static int After(string text, int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private int Before(int index)
    {
        int start = 0;
        while (After(Text, start) < index)
        {
            start = After(Text, start);
        }

        return start;
    }
}
