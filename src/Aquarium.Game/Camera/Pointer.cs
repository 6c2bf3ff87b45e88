namespace Aquarium.Game.Cameras;

/// <summary>The first touch, or the mouse when nothing is pressed.</summary>
internal static class Pointer
{
    public static bool IsOverUI =>
        UIMgr.Existing?.IsOverUIAt(Input.Touches is [var touch, ..] ? touch.Position : Input.PointerPosition) ?? false;

    /// <summary>
    /// Whether a touch that begins now is meant for the screens rather than the aquarium: it is on a control, or the scene
    /// has only just come back from under a dialog, which the second click of a double click on its close button closed.
    /// </summary>
    public static bool IsMeantForUI => IsOverUI || UIMgr.Existing?.CurrentScene?.Settle.HasSettled == false;
}
