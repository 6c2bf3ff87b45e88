namespace Quillmere.Engine;

/// <summary>A tween of one value: reads where it starts, then writes it for each eased share of the way.</summary>
internal sealed class ValueTween<T>(IDestroyable target, float seconds, Ease ease, Func<T> read, Action<T, float> write) : Tween(target)
{
    private T m_start = default!;

    private protected override float Seconds { get; } = MathF.Max(seconds, 0f);

    private protected override void Begin() => m_start = read();

    private protected override void Show(float time) => write(m_start, ease.At(Seconds > 0f ? time / Seconds : 1f));
}
