namespace Aquarium.Service;

/// <summary>What the service accepts as a text that a player wrote.</summary>
internal static class PlayerText
{
    public static bool IsNickname(string text) =>
        text.Length is > 0 and <= Limits.NICKNAME_LENGTH && text == text.Trim() && !text.Any(char.IsControl);

    /// <summary>Refuses a text that is too long, is blank, or holds control characters other than line breaks and tabs.</summary>
    public static void Check(string text, int maxLength)
    {
        if (text.Length > maxLength)
        {
            throw new Refusal(eStatus.OverLimit, $"The text is longer than {maxLength} characters.");
        }

        if (string.IsNullOrWhiteSpace(text) || text.Any(letter => char.IsControl(letter) && letter is not ('\n' or '\r' or '\t')))
        {
            throw Refusal.Malformed("The text is empty or holds control characters.");
        }
    }
}
