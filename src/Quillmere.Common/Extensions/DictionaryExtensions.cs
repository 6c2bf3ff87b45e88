/*
 * Lets callers read a dictionary without first checking that it exists or holds the key.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmere.Common;

/// <summary>Reads dictionaries that may be missing or lack the key.</summary>
public static class DictionaryExtensions
{
    /// <summary>
    /// The null key is ruled out first because TryGetValue would throw on it.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static TValue? GetSafe<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict, TKey? key, TValue? defaultValue = default) =>
        dict is not null && key is not null && dict.TryGetValue(key, out var value) ? value : defaultValue;

    public static int GetSafeCount<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict) => dict?.Count ?? 0;
}
