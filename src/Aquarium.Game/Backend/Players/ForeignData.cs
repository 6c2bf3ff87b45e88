using System.Diagnostics.CodeAnalysis;
using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>Cuts what other players wrote down to size. What a visit shows of it is <see cref="UntrustedTank"/>'s matter.</summary>
internal static class ForeignData
{
    private const int NAME_LENGTH = 40;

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
        return true;
    }

    /// <summary>False when the text is too long, is JSON null or is no fish section.</summary>
    public static bool TryReadFish(string json, [NotNullWhen(true)] out UserFishData? fish)
    {
        if (!TryRead(json, out fish))
        {
            return false;
        }

        fish.specialFishDataList.ForEach(special => special.name = Line(special.name, NAME_LENGTH));
        return true;
    }

    private static bool TryRead<T>(string json, [NotNullWhen(true)] out T? record) =>
        SaveJson.TryRead(json.Length <= Limits.SAVE_BYTES ? json : null, out record);

    private static string Line(string text, int length) => string.Concat(Cut(text, length).Where(letter => !char.IsControl(letter)));

    // Never between the two halves of an emoji.
    private static string Cut(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
}
