using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quillmere.Desktop;

/// <summary>The graphics card's copies of engine objects: made on first use, freed when the object goes or lies unused.</summary>
/// <param name="letGo">Runs before the copy of an object that still lives is freed, for it to keep what only the copy held.</param>
internal sealed class GpuCache<TSource, TCopy>(
    Func<TSource, TCopy> upload, Func<TSource, bool> canUploadAgain, Action<TSource, TCopy>? letGo = null) : IDisposable
    where TSource : class
    where TCopy : IDisposable
{
    private const int UNUSED_SWEEPS = 20;

    private readonly ConditionalWeakTable<TSource, Entry> m_bySource = [];
    private readonly List<Entry> m_entries = [];

    public int Count => m_entries.Count;

    public TCopy Get(TSource source)
    {
        if (!m_bySource.TryGetValue(source, out Entry? entry))
        {
            entry = new Entry(new WeakReference<TSource>(source), upload(source));
            m_bySource.Add(source, entry);
            m_entries.Add(entry);
        }

        entry.IdleSweeps = 0;
        return entry.Copy;
    }

    /// <summary>The copy of an object if there is one, without making it.</summary>
    public bool TryGet(TSource source, [MaybeNullWhen(false)] out TCopy copy)
    {
        bool isKnown = m_bySource.TryGetValue(source, out Entry? entry);
        copy = isKnown ? entry!.Copy : default;
        return isKnown;
    }

    /// <summary>Frees the copy of an object at once, for one that must be made anew.</summary>
    public void Forget(TSource source)
    {
        if (m_bySource.TryGetValue(source, out Entry? entry))
        {
            m_bySource.Remove(source);
            m_entries.Remove(entry);
            entry.Copy.Dispose();
        }
    }

    public void Sweep()
    {
        for (int i = m_entries.Count - 1; i >= 0; i--)
        {
            Entry entry = m_entries[i];
            if (entry.Source.TryGetTarget(out TSource? source))
            {
                if (!canUploadAgain(source) || ++entry.IdleSweeps < UNUSED_SWEEPS)
                {
                    continue;
                }

                m_bySource.Remove(source);
                letGo?.Invoke(source, entry.Copy);
            }

            entry.Copy.Dispose();
            m_entries.RemoveAt(i);
        }
    }

    /// <summary>Frees every copy, giving living objects what only their copy held, for a renderer that comes after.</summary>
    public void Dispose()
    {
        foreach (Entry entry in m_entries)
        {
            if (letGo is not null && entry.Source.TryGetTarget(out TSource? source))
            {
                letGo(source, entry.Copy);
            }

            entry.Copy.Dispose();
        }

        m_entries.Clear();
        m_bySource.Clear();
    }

    private sealed record Entry(WeakReference<TSource> Source, TCopy Copy)
    {
        public int IdleSweeps { get; set; }
    }
}
