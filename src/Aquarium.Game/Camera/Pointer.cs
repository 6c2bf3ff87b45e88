namespace Aquarium.Game;

/// <summary>The first touch, or the mouse when nothing is pressed.</summary>
internal static class Pointer
{
    public static bool IsOverUI =>
        UIMgr.Existing?.IsOverUIAt(Input.Touches is [var touch, ..] ? touch.Position : Input.PointerPosition) ?? false;
}
