using System.Security.Cryptography;
using System.Text;
using System.Text.Unicode;

namespace Quillmere.Engine;

/// <summary>The encoding of encrypted preferences: UTF-8, AES-256 in ECB mode with PKCS7, Base64.</summary>
/// <remarks>
/// The same text always gives the same result, which is how an entry is found by its name. It keeps a save from casual
/// editing; it is no place for secrets.
/// </remarks>
public sealed class VaultCipher(string key)
{
    public const int KEY_LENGTH = 32;

    private readonly byte[] m_keyArray = IsKey(key)
        ? Encoding.UTF8.GetBytes(key)
        : throw new ArgumentException($"A key is {KEY_LENGTH} ASCII characters.", nameof(key));

    public static bool IsKey(string text) => text.Length == KEY_LENGTH && Ascii.IsValid(text);

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>The plain text; none for a value that is damaged or was made with another key.</summary>
    public string? Decrypt(string text)
    {
        using var aes = CreateAes();
        try
        {
            var bytes = aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7);
            return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = m_keyArray;
        return aes;
    }
}
