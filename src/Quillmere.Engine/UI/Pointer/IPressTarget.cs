namespace Quillmere.Engine;

/// <summary>A component that hears presses on its node, and on those below it that have no such component.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent eventData)
    {
    }

    /// <summary>The press has ended: the pointer was released anywhere, or a drag has taken it over.</summary>
    void OnPointerUp(PointerEvent eventData)
    {
    }

    /// <summary>The pointer has left the node while it is held.</summary>
    void OnPointerExit(PointerEvent eventData)
    {
    }

    /// <summary>The pointer was released over the node on which it went down.</summary>
    void OnPointerClick(PointerEvent eventData)
    {
    }
}
