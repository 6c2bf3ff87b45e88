namespace Quillmere.Framework;

/// <summary>Searches by key that need no closure, and so may run every frame.</summary>
public static class ListSearch
{
    /// <summary>The first item whose key equals <paramref name="key"/>, or none.</summary>
    public static T? FirstWith<T, TKey>(this List<T> items, TKey key, Func<T, TKey> keyOf) where T : class
    {
        foreach (var item in items)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(item), key))
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>The number of items whose key equals <paramref name="key"/>.</summary>
    public static int CountWith<T, TKey>(this List<T> items, TKey key, Func<T, TKey> keyOf)
    {
        var count = 0;
        foreach (var item in items)
        {
            count += EqualityComparer<TKey>.Default.Equals(keyOf(item), key) ? 1 : 0;
        }

        return count;
    }
}
