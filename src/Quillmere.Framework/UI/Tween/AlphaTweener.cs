/*
 * Turns a tween's progress into an opacity by mixing from and to, and hands it to value, where a
 * subclass decides what is actually faded.
 */
namespace Quillmere.Framework;

/// <summary>Fades something between two opacities.</summary>
public abstract class AlphaTweener : Tweener
{
    public float from = 1;
    public float to = 1;

    public abstract float value { get; set; }

    public float alpha
    {
        get => value;
        set => this.value = value;
    }

    public void SetStartToCurrentValue() => from = value;

    public void SetEndToCurrentValue() => to = value;

    protected override void OnUpdate(float factor, bool isFinished) => value = Maths.Lerp(from, to, factor);
}
