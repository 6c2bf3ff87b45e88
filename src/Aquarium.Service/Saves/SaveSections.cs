using System.Buffers;
using System.Collections.Frozen;
using System.IO.Compression;
using System.Text.Json;
using System.Text.Unicode;

namespace Aquarium.Service;

/// <summary>A profile's sections as they are stored: one JSON object with each section nested in it, compressed.</summary>
internal static class SaveSections
{
    public const string TANK = "tank";
    public const string FISH = "fish";

    private const int QUICK_QUALITY = 1;
    private const int WINDOW_BITS = 16;
    private const int MAX_DEPTH = 32;

    public static readonly FrozenSet<string> KEYS =
    [
        "login", "option", "level", "currency", TANK, FISH, "deco", "hatchery", "fishbowl", "collection",
        "purchase_history", "buff", "advertisement", "quest", "coin_fever", "mini_games", "tutorial",
    ];

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static byte[] Pack(ReadOnlySpan<byte> json)
    {
        if (!HoldsSections(json))
        {
            throw Refusal.Malformed($"A save is an object in UTF-8 with at most one each of {string.Join(", ", KEYS)}.");
        }

        byte[] buffer = ArrayPool<byte>.Shared.Rent(BrotliEncoder.GetMaxCompressedLength(json.Length));
        try
        {
            return BrotliEncoder.TryCompress(json, buffer, out int packed, QUICK_QUALITY, WINDOW_BITS)
                ? buffer[..packed]
                : throw new InvalidOperationException("A save could not be compressed.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public static Dictionary<string, string> Unpack(byte[] packed)
    {
        using var stream = new BrotliStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var sections = JsonDocument.Parse(stream);
        return sections.RootElement.EnumerateObject().ToDictionary(section => section.Name, section => section.Value.GetRawText());
    }

    private static bool HoldsSections(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MAX_DEPTH });
        if (!Utf8.IsValid(json) || !reader.Read() || reader.TokenType != JsonTokenType.StartObject)
        {
            return false;
        }

        HashSet<string> found = new(KEYS.Count);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (reader.ValueIsEscaped || !KEYS.TryGetValue(reader.GetString()!, out string? key) || !found.Add(key))
            {
                return false;
            }

            reader.Skip();
        }

        return found.Count > 0 && !reader.Read();
    }
}
