using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quillmere.Desktop;

/// <summary>Finds the key of the encrypted entries: the setting, or else the data folder's own, made on the first run.</summary>
internal static class VaultKey
{
    private const string FILE_NAME = "vault.key";
    private const string ALPHABET = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int BLOCK_BYTES = 16;

    /// <summary>The cipher for a store with these entry names. A key that does not fit them is refused.</summary>
    public static VaultCipher Resolve(string dataFolder, string? setting, IEnumerable<string> names)
    {
        var path = Path.Combine(dataFolder, FILE_NAME);
        var encryptedNames = names.Where(LooksEncrypted).ToList();
        var source = setting is null ? path : SqlitePreferences.KEY_SETTING;
        var key = setting ?? (File.Exists(path) ? File.ReadAllText(path).TrimEnd('\r', '\n') : null);
        var advice = $"Set {SqlitePreferences.KEY_SETTING} to its key, or put that key in {path}. Nothing was changed.";

        if (key is null && encryptedNames.Count > 0)
        {
            throw new PreferencesException($"The key of your saved game is missing. {advice}");
        }

        key ??= Create(path);
        if (!VaultCipher.IsKey(key))
        {
            throw new PreferencesException($"The key in {source} must be {VaultCipher.KEY_LENGTH} ASCII characters.");
        }

        var cipher = new VaultCipher(key);
        if (encryptedNames.Count > 0 && !encryptedNames.Any(name => cipher.Decrypt(name) is { } plain && Ascii.IsValid(plain)))
        {
            throw new PreferencesException($"The key in {source} does not fit your saved game. {advice}");
        }

        return cipher;
    }

    private static bool LooksEncrypted(string name) => Base64.IsValid(name, out var length) && length > 0 && length % BLOCK_BYTES == 0;

    private static string Create(string path)
    {
        var key = RandomNumberGenerator.GetString(ALPHABET, VaultCipher.KEY_LENGTH);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        // The key must be whole and on the disk before anything is encrypted with it.
        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(Encoding.ASCII.GetBytes(key));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path);
        return key;
    }
}
