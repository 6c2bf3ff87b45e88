using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>
/// Keeps the models asked for latest, and each older one for as long as something on show still holds what it handed
/// out: a round of every bowl does not hold every bowl's models, and a model still on show is never built twice. Those
/// that it is told to keep, such as the home bowl's, stay whatever else is asked for.
/// </summary>
/// <param name="mostLatest">How many are kept whether or not they are on show, such as those built ahead of a bowl.</param>
/// <param name="handedOut">What the holders of a model keep, such as the parts that its views draw.</param>
public sealed class ModelShelf<T>(int mostLatest, Func<T, object> handedOut) where T : class
{
    /// <summary>The latest asked for last.</summary>
    private readonly List<(string Name, Lazy<T> Model)> m_latest = [];
    private readonly Dictionary<string, WeakReference<object>> m_older = [];
    private readonly Dictionary<string, Lazy<T>?> m_kept = [];

    // Each model lives as long as what it handed out.
    private readonly ConditionalWeakTable<object, T> m_byHandedOut = [];

    /// <summary>Whether the model is kept now; one that is not may still be built.</summary>
    public bool Holds(string name)
    {
        lock (m_latest)
        {
            return m_kept.GetValueOrDefault(name) is not null || IndexOf(name) >= 0 || Older(name) is not null;
        }
    }

    /// <summary>Whether the model is there to be handed out at once, without a wait for its build.</summary>
    public bool IsBuilt(string name)
    {
        lock (m_latest)
        {
            int at = IndexOf(name);
            return m_kept.GetValueOrDefault(name)?.IsValueCreated == true
                || (at >= 0 && m_latest[at].Model.IsValueCreated)
                || Older(name) is not null;
        }
    }

    /// <summary>Keeps these, once built, until others are kept instead; those no longer kept are held as older ones.</summary>
    public void Keep(IEnumerable<string> names)
    {
        lock (m_latest)
        {
            var kept = names.ToHashSet();
            foreach (var (name, model) in m_kept.Where(entry => !kept.Contains(entry.Key)).ToList())
            {
                m_kept.Remove(name);
                if (model is not null)
                {
                    LetGo((name, model));
                }
            }

            foreach (string name in kept.Where(name => !m_kept.ContainsKey(name)))
            {
                m_kept[name] = Take(name);
            }
        }
    }

    /// <summary>The model, built on whichever thread asks first while it is not kept; the others wait for it.</summary>
    public T Get(string name, Func<string, T> build)
    {
        Lazy<T> model;
        lock (m_latest)
        {
            if (m_kept.TryGetValue(name, out Lazy<T>? kept))
            {
                model = m_kept[name] = kept ?? new Lazy<T>(() => build(name));
            }
            else
            {
                model = Take(name) ?? new Lazy<T>(() => build(name));
                m_latest.Add((name, model));
                if (m_latest.Count > mostLatest)
                {
                    LetGo(m_latest[0]);
                    m_latest.RemoveAt(0);
                }
            }
        }

        return model.Value;
    }

    /// <summary>Takes the model off the latest or the older ones, if it is there.</summary>
    private Lazy<T>? Take(string name)
    {
        int at = IndexOf(name);
        if (at >= 0)
        {
            Lazy<T> model = m_latest[at].Model;
            m_latest.RemoveAt(at);
            return model;
        }

        Lazy<T>? older = Older(name) is { } built ? new Lazy<T>(built) : null;
        m_older.Remove(name);
        return older;
    }

    private void LetGo((string Name, Lazy<T> Model) entry)
    {
        // One still being built goes to whoever asked for it, and is built again when next asked for.
        if (entry.Model.IsValueCreated)
        {
            object held = handedOut(entry.Model.Value);
            m_byHandedOut.AddOrUpdate(held, entry.Model.Value);
            m_older[entry.Name] = new WeakReference<object>(held);
        }
    }

    private T? Older(string name)
    {
        if (!m_older.TryGetValue(name, out var weak))
        {
            return null;
        }

        if (weak.TryGetTarget(out object? held) && m_byHandedOut.TryGetValue(held, out T? model))
        {
            return model;
        }

        m_older.Remove(name);
        return null;
    }

    private int IndexOf(string name) => m_latest.FindIndex(entry => entry.Name == name);
}
