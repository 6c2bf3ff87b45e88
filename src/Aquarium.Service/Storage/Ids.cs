using System.Buffers;

namespace Aquarium.Service;

/// <summary>The ids of players, sessions, posts and questions: 32 hex digits that sort by age and cannot be guessed.</summary>
internal static class Ids
{
    public const int LENGTH = 32;

    private static readonly SearchValues<char> DIGITS = SearchValues.Create("0123456789abcdef");

    public static string New() => Guid.CreateVersion7().ToString("N");

    public static bool IsValid(ReadOnlySpan<char> id) => id.Length == LENGTH && !id.ContainsAnyExcept(DIGITS);
}
