namespace Quillmere.Engine;

/// <summary>A picture without pixels, which the platform draws afresh at whatever size it is shown.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;
}
