namespace Aquarium.Testing;

/// <summary>Looks over the controls that are in sight for any that is smaller than a fingertip.</summary>
public static class ControlAudit
{
    public const float SMALLEST_CONTROL = 96;

    // Layout rounds to whole pixels, which a small window turns into a fraction of a unit.
    private const float TOLERANCE = 1;

    /// <summary>One line for each control that is too small, as the UI stands; none when all is well.</summary>
    /// <remarks>A control of no size of its own, such as a handle that follows a decoration, is pressed through its parts.</remarks>
    public static IReadOnlyList<string> Faults() =>
    [
        .. from node in Reach.Nodes()
           where node.Get<IPressTarget>() != null && !node.Rect.IsEmpty && Reach.IsInSight(node)
           let size = node.ScreenRect.Size / UIScreen.PixelsPerUnit
           where Math.Min(size.X, size.Y) < SMALLEST_CONTROL - TOLERANCE
           select $"{node.Path} is only {size.X:0} by {size.Y:0}",
    ];
}
