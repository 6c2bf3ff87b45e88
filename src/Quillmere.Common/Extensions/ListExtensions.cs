namespace Quillmere.Common;

/// <summary>Reads lists that may be missing, empty or too short.</summary>
public static class ListExtensions
{
    public static T? GetSafe<T>(this IReadOnlyList<T>? list, int index) => index >= 0 && index < list?.Count ? list[index] : default;

    public static int GetSafeCount<T>(this IReadOnlyList<T>? list) => list?.Count ?? 0;

    public static T? GetSafeRandom<T>(this IReadOnlyList<T>? list) => list?.Count > 0 ? list[Chance.Range(0, list.Count)] : default;

    /// <summary>Draws <paramref name="count"/> elements; null when the list is missing, empty or shorter than that.</summary>
    public static List<T>? GetSafeRandomList<T>(this IReadOnlyList<T>? list, int count, bool noDuplicates = false)
    {
        if (list is null || list.Count == 0 || list.Count < count)
        {
            return null;
        }

        List<T> pool = [.. list];
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var place = Chance.Range(0, pool.Count);
            drawn.Add(pool[place]);
            if (noDuplicates)
            {
                pool.RemoveAt(place);
            }
        }

        return drawn;
    }
}
