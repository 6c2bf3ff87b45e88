using System.Diagnostics.CodeAnalysis;
using Aquarium.Online;

namespace Aquarium.Game;

/// <summary>Cuts what other players wrote down to what the game can safely hold and draw.</summary>
internal static class ForeignData
{
    private const int NAME_LENGTH = 40;
    private const int DECORATIONS = 1000;
    private const int FISH_RECORDS = 2000;

    [return: NotNullIfNotNull(nameof(nickname))]
    public static string? Nickname(string? nickname) => nickname == null ? null : Line(nickname, Limits.NICKNAME_LENGTH);

    public static string Message(string text) => Cut(text, Limits.MESSAGE_LENGTH);

    /// <summary>False when the text is too long, is JSON null or is no tank.</summary>
    public static bool TryReadTank(string json, [NotNullWhen(true)] out UserTankData? tank)
    {
        if (!TryRead(json, out tank))
        {
            return false;
        }

        tank.fishbowlName = Line(tank.fishbowlName, NAME_LENGTH);
        Trim(tank.tankList, UserTankData.PRESET_COUNT);
        foreach (var preset in tank.tankList)
        {
            preset.OptimizeFishList();
            Trim(preset.deco.decoPlacementDataList, DECORATIONS);
        }

        return true;
    }

    /// <summary>False when the text is too long, is JSON null or is no fish section.</summary>
    public static bool TryReadFish(string json, [NotNullWhen(true)] out UserFishData? fish)
    {
        if (!TryRead(json, out fish))
        {
            return false;
        }

        Trim(fish.fishDataList, FISH_RECORDS);
        Trim(fish.specialFishDataList, FISH_RECORDS);
        fish.specialFishDataList.ForEach(special => special.name = Line(special.name, NAME_LENGTH));
        return true;
    }

    private static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record) =>
        SaveJson.TryRead(json.Length <= Limits.SAVE_BYTES ? json : null, out record);

    private static void Trim<T>(List<T> list, int count) => list.RemoveRange(Math.Min(count, list.Count), Math.Max(0, list.Count - count));

    private static string Line(string text, int length) => string.Concat(Cut(text, length).Where(letter => !char.IsControl(letter)));

    // Never between the two halves of an emoji.
    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
