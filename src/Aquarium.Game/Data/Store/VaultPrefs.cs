using System.Globalization;

namespace Aquarium.Game.Data;

/// <summary>The preferences, with every name and every value encrypted.</summary>
public static class VaultPrefs
{
    private static IPreferences Store => Services.Get<IPreferences>();

    public static string Encrypt(string text) => Store.Cipher.Encrypt(text);

    /// <summary>The plain text; none when the value was not made with this key.</summary>
    public static string? Decrypt(string text) => Store.Cipher.Decrypt(text);

    public static bool HasKey(string key) => Store.Get(Encrypt(key)) is not null;

    public static void DeleteKey(string key) => Store.Remove(Encrypt(key));

    public static void DeleteAll() => Store.Clear();

    /// <summary>Has the writes so far stored, together with the rest of this frame's, before the frame ends.</summary>
    public static void Save() => Store.RequestCommit();

    public static string GetString(string key) => Open(Store.Get(Encrypt(key)));

    public static void SetString(string key, string value) => Store.Set(Encrypt(key), Encrypt(value));

    public static int GetInt(string key) => GetNumber<int>(key);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key) => GetNumber<float>(key);

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static bool GetBool(string key) => bool.TryParse(GetString(key), out var value) && value;

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    /// <summary>The stored record, or a new one when the entry is absent, empty or unreadable.</summary>
    public static T GetClass<T>(string key) where T : new() => SaveJson.TryRead<T>(GetString(key), out var record) ? record : new T();

    public static void SetClass<T>(string key, T value) => SetString(key, SaveJson.Indented(value));

    /// <summary>What the entry held at the last good start; empty when the backup has nothing readable.</summary>
    public static string GetBackupString(string key) => Open(Store.GetFromBackup(Encrypt(key)));

    /// <summary>Copies an unreadable entry, as it stands, to a file of its own, where nothing overwrites it.</summary>
    /// <returns>The file's name; none when the disk refused it.</returns>
    public static string? SetAside(string key) => Store.KeepAside(key, Store.Get(Encrypt(key)) ?? "");

    private static string Open(string? value) => value is null ? "" : Decrypt(value) ?? "";

    private static T GetNumber<T>(string key) where T : struct, INumber<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : T.Zero;
}
