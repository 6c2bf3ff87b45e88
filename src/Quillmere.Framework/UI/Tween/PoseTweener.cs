namespace Quillmere.Framework;

/// <summary>Moves, turns or scales its node between two values.</summary>
public sealed class PoseTweener(PoseTweener.ePart part, Vector3 from, Vector3 to) : Tweener
{
    /// <summary>The part of the pose that is tweened.</summary>
    public enum ePart
    {
        Position,
        Rotation,
        Scale,
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        var value = Vector3.Lerp(from, to, factor);
        switch (part)
        {
            case ePart.Position:
                ((UINode)Owner).AnchoredPosition = value.AsVector2();
                break;
            case ePart.Rotation:
                Owner.LocalAngles = value;
                break;
            default:
                Owner.LocalScale = value;
                break;
        }
    }
}
