namespace Quillmere.Engine;

/// <summary>
/// A value that lasts as long as the app runs: each running game has its own, which starts from the default and goes
/// with its game. Static fields of that kind keep one of these underneath.
/// </summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private readonly int m_slot = GameContext.NewSlot();

    public RunLocal()
        : this(static () => default!)
    {
    }

    public T Value
    {
        get => BoxIn(GameContext.Current).Value;
        set => BoxIn(GameContext.Current).Value = value;
    }

    /// <summary>The running game's own box, so that a value type is stored without a new box on every change.</summary>
    private Box BoxIn(GameContext context) =>
        context.Slot(m_slot) as Box ?? (Box)context.FillSlot(m_slot, () => new Box { Value = initial() });

    private sealed class Box
    {
        public T Value = default!;
    }
}
