namespace Quillmere.Framework;

/// <summary>Fades its node together with everything below it.</summary>
public sealed class TweenAlphaCanvas : AlphaTweener
{
    public override float value
    {
        get => ((UINode)Owner).Alpha;
        set => ((UINode)Owner).Alpha = value;
    }
}
