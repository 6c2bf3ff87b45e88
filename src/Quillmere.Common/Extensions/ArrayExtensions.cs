namespace Quillmere.Common;

/// <summary>Reads arrays that may be missing, empty or too short.</summary>
public static class ArrayExtensions
{
    public static T? GetSafe<T>(this T[]? array, int index) => ListExtensions.GetSafe(array, index);

    public static int GetSafeCount<T>(this T[]? array) => array?.Length ?? 0;
}
