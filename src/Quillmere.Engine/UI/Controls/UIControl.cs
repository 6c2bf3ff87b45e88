namespace Quillmere.Engine;

/// <summary>A component that gives a UI node its behaviour.</summary>
public abstract class UIControl : Component
{
    public UINode Node => (UINode)Owner;

    /// <summary>False makes the control ignore the player; code can still change it.</summary>
    public bool IsInteractable { get; set; } = true;
}
