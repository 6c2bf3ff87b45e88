namespace Aquarium.Game.Data;

/// <summary>
/// A saved value that time moves on frame by frame, and that is stored only with the next save of its section or of
/// the countdowns: in memory it may be ahead of the device, in its own direction, without any action behind it.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RunsWithClockAttribute(bool isRising = false) : Attribute
{
    /// <summary>It only grows with time; the others only run down.</summary>
    public bool IsRising { get; } = isRising;

    /// <summary>Whether the value in memory can be the saved one after some time.</summary>
    public bool CanFollow(object? saved, object? held)
    {
        var order = Comparer<object>.Default.Compare(held, saved);
        return IsRising ? order >= 0 : order <= 0;
    }
}
