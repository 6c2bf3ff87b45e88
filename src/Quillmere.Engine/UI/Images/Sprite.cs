namespace Quillmere.Engine;

/// <summary>A picture without pixels, which the platform draws afresh at whatever size it is shown.</summary>
public abstract record Sprite(string Name);
