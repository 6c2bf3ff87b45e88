namespace Quillmere.Engine;

/// <summary>Something typed, composed or done with an editing key. <paramref name="Selects"/> is true while shift is held.</summary>
public readonly record struct TextEvent(eTextAction Action, string Text = "", bool Selects = false);
