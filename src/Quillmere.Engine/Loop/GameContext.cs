namespace Quillmere.Engine;

/// <summary>
/// What one running game holds: its world, clock, input, catalog, texts, services, chance and per-run slots. The static
/// facades answer for the game that the calling code works for, so two games in one process share nothing.
/// </summary>
public sealed class GameContext
{
    /// <summary>The game of a flow of work: it follows awaits and tasks, so a reply on another thread reaches its own game.</summary>
    private static readonly AsyncLocal<GameContext?> s_flow = new();

    private static int s_slotCount;

    /// <summary>The game whose frame this thread is stepping: a cheaper answer than the flow's, for the frame's many asks.</summary>
    [ThreadStatic]
    private static GameContext? s_stepping;

    private object?[] m_slots = new object?[Math.Max(16, Volatile.Read(ref s_slotCount))];

    internal GameContext(GameContext? before)
    {
        Log = new Log.State(before?.Log);
    }

    /// <summary>The game that the calling code works for. Code that works for none gets a game of its own, made on first use.</summary>
    public static GameContext Current => s_stepping ?? s_flow.Value ?? Enter(new GameContext(null));

    internal World.State World { get; } = new();

    internal Clock.State Clock { get; } = new();

    internal Input.State Input { get; } = new();

    internal Catalog.State Catalog { get; } = new();

    internal Localization.State Localization { get; } = new();

    internal Dictionary<Type, object> Services { get; } = [];

#pragma warning disable RS0030 // The game's one generator, which Chance serves.
    internal Random Chance { get; set; } = new(0);
#pragma warning restore RS0030

    internal Log.State Log { get; }

    internal Action? FrameEnding { get; set; }

    internal Action? FrameEnded { get; set; }

    /// <summary>Makes this the game of the calling flow, from here on.</summary>
    public static GameContext Enter(GameContext context)
    {
        s_flow.Value = context;
        return context;
    }

    internal static int NewSlot() => Interlocked.Increment(ref s_slotCount) - 1;

    /// <summary>Runs a part of a frame with this game as the thread's own; whatever it interrupted comes back after.</summary>
    internal SteppingScope Step()
    {
        var before = s_stepping;
        s_stepping = this;
        return new SteppingScope(before);
    }

    /// <summary>What a per-run slot holds, or null for one that has not been filled yet.</summary>
    internal object? Slot(int index)
    {
        var slots = Volatile.Read(ref m_slots);
        return index < slots.Length ? slots[index] : null;
    }

    /// <summary>Fills a slot once: a task of the game may be first to ask, while the game's thread asks too.</summary>
    internal object FillSlot(int index, Func<object> make)
    {
        lock (this)
        {
            if (Slot(index) is { } filled)
            {
                return filled;
            }

            // Making the value may fill other slots, and grow the array, before this one is stored.
            var made = make();
            var slots = m_slots;
            if (index >= slots.Length)
            {
                Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
            }

            slots[index] = made;
            Volatile.Write(ref m_slots, slots);
            return made;
        }
    }

    /// <summary>Gives the thread back to the game it stepped before.</summary>
    internal readonly struct SteppingScope(GameContext? before) : IDisposable
    {
        public void Dispose() => s_stepping = before;
    }
}
