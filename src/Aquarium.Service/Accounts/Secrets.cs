using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Aquarium.Service;

/// <summary>Tokens, guest secrets and passes. They are 256 random bits, so a plain hash is enough to store them by.</summary>
internal static class Secrets
{
    private const int BYTES = 32;

    public static string New() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(BYTES));

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
