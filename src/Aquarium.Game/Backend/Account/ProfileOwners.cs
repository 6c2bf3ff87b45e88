namespace Aquarium.Game.Backend;

/// <summary>The accounts that the device's profile has been played under. Their cloud copies never replace it unasked.</summary>
/// <remarks>More than one, since a profile goes along to another server, or to a guest account when a sign-in fails.</remarks>
internal static class ProfileOwners
{
    private const string KEY = "profile_owners";
    private const char SEPARATOR = '\n';

    private static IPreferences Preferences => Services.Get<IPreferences>();

    private static string[] All => Preferences.Get(KEY)?.Split(SEPARATOR) ?? [];

    public static bool Contains(string inDate) => All.Contains(inDate);

    public static void Add(string inDate)
    {
        if (!Contains(inDate))
        {
            Preferences.Set(KEY, string.Join(SEPARATOR, All.Append(inDate)));
        }
    }

    /// <summary>To be called in the frame that replaces the profile, so that both are stored together.</summary>
    public static void Clear() => Preferences.Remove(KEY);
}
