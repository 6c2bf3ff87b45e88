using System.Security.Cryptography;
using System.Text;

namespace Aquarium.Dev;

/// <summary>A short text that is the same for two sets of preferences exactly when they hold the same profile.</summary>
internal static class SaveFingerprint
{
    private static readonly string[] SECTIONS = [.. new DataMgr().ToJson().Keys];

    public static string Of(IPreferences preferences)
    {
        var entries = string.Join('\n', SECTIONS.Select(section => preferences.Get(preferences.Cipher.Encrypt(section))));
        return Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(entries)));
    }
}
