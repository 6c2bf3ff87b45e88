namespace Quillmere.Engine;

/// <summary>A component that hears drags which start on its node or below it.</summary>
public interface IDragTarget
{
    /// <summary>False leaves a drag that sets out in this direction to a target further up.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent eventData)
    {
    }

    void OnDrag(PointerEvent eventData);

    void OnEndDrag(PointerEvent eventData)
    {
    }
}
