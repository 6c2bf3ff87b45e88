using System.Buffers;

namespace Quillmere.Engine;

/// <summary>A borrowed copy of a list, for walking it while it may change, without allocating.</summary>
public readonly ref struct Snapshot<T>
{
    private readonly T[] m_buffer;

    public Snapshot(List<T> list)
    {
        m_buffer = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(m_buffer);
        Items = m_buffer.AsSpan(0, list.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(m_buffer, clearArray: true);
}
