namespace Quillmere.Engine;

/// <summary>Runs an action when its node is clicked, with no animation or sound.</summary>
public sealed class ClickArea(Action onClick) : UIControl, IPressTarget
{
    void IPressTarget.OnPointerClick(PointerEvent eventData) => onClick();
}
