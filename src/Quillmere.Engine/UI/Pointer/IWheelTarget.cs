namespace Quillmere.Engine;

/// <summary>A component that hears the wheel while the pointer is over its node or one below it.</summary>
public interface IWheelTarget
{
    /// <summary>Answers whether it used the turn. Positive notches turn away from the player.</summary>
    bool OnWheel(float notches);
}
