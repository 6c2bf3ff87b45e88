using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>
/// Keeps the models asked for latest, and each older one for as long as something on show still holds what it handed
/// out: a round of every bowl does not hold every bowl's models, and a model still on show is never built twice.
/// </summary>
/// <param name="mostLatest">How many are kept whether or not they are on show, such as those built ahead of a bowl.</param>
/// <param name="handedOut">What the holders of a model keep, such as the parts that its views draw.</param>
public sealed class ModelShelf<T>(int mostLatest, Func<T, object> handedOut) where T : class
{
    /// <summary>The latest asked for last.</summary>
    private readonly List<(string Name, Lazy<T> Model)> m_latest = [];
    private readonly Dictionary<string, WeakReference<object>> m_older = [];

    // Each model lives as long as what it handed out.
    private readonly ConditionalWeakTable<object, T> m_byHandedOut = [];

    /// <summary>Whether the model is kept now; one that is not may still be built.</summary>
    public bool Holds(string name)
    {
        lock (m_latest)
        {
            return IndexOf(name) >= 0 || Older(name) is not null;
        }
    }

    /// <summary>The model, built on whichever thread asks first while it is not kept; the others wait for it.</summary>
    public T Get(string name, Func<string, T> build)
    {
        Lazy<T> model;
        lock (m_latest)
        {
            int at = IndexOf(name);
            if (at >= 0)
            {
                model = m_latest[at].Model;
                m_latest.RemoveAt(at);
            }
            else
            {
                model = Older(name) is { } older ? new Lazy<T>(older) : new Lazy<T>(() => build(name));
                m_older.Remove(name);
            }

            m_latest.Add((name, model));
            if (m_latest.Count > mostLatest)
            {
                LetGo(m_latest[0]);
                m_latest.RemoveAt(0);
            }
        }

        return model.Value;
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
