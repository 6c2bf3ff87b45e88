namespace Quillmere.Engine;

/// <summary>What a <see cref="TextEvent"/> asks of a text field.</summary>
public enum eTextAction
{
    Insert,

    /// <summary>The input method's unfinished text, which replaces the unfinished text before it.</summary>
    Compose,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
    Submit,
}
