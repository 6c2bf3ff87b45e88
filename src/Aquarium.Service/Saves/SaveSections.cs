using System.Buffers;
using System.Collections.Frozen;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Aquarium.Service;

/// <summary>A profile's sections as they are stored: one JSON object with each section nested in it, compressed.</summary>
internal static class SaveSections
{
    public const string TANK = "tank";
    public const string FISH = "fish";

    private const int QUICK_QUALITY = 1;
    private const int WINDOW_BITS = 16;
    private const int MAX_SECTION_DEPTH = 32;

    public static readonly FrozenSet<string> KEYS =
    [
        "login", "option", "level", "currency", TANK, FISH, "deco", "hatchery", "fishbowl", "collection",
        "purchase_history", "buff", "advertisement", "quest", "coin_fever", "mini_games", "tutorial",
    ];

    /// <summary>Refuses an unknown key and a text that is not JSON.</summary>
    public static byte[] Pack(Dictionary<string, string> sections)
    {
        if (sections.Count == 0 || !sections.Keys.All(KEYS.Contains))
        {
            throw Refusal.Malformed($"A save holds sections named {string.Join(", ", KEYS)}.");
        }

        int room =
            sections.Sum(section => Encoding.UTF8.GetMaxByteCount(section.Key.Length + section.Value.Length + "\"\":,".Length));
        byte[] buffer = ArrayPool<byte>.Shared.Rent(room + BrotliEncoder.GetMaxCompressedLength(room));
        try
        {
            int length = Join(sections, buffer);
            BrotliEncoder.TryCompress(buffer.AsSpan(0, length), buffer.AsSpan(room), out int packed, QUICK_QUALITY, WINDOW_BITS);
            return buffer.AsSpan(room, packed).ToArray();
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

    private static int Join(Dictionary<string, string> sections, Span<byte> json)
    {
        int length = 0;
        foreach (var (key, text) in sections)
        {
            length += Encoding.UTF8.GetBytes($"{(length == 0 ? '{' : ',')}\"{key}\":", json[length..]);
            int size = Encoding.UTF8.GetBytes(text, json[length..]);
            Check(key, json.Slice(length, size));
            length += size;
        }

        json[length] = (byte)'}';
        return length + 1;
    }

    private static void Check(string key, ReadOnlySpan<byte> section)
    {
        try
        {
            var reader = new Utf8JsonReader(section, new JsonReaderOptions { MaxDepth = MAX_SECTION_DEPTH });
            reader.Read();
            reader.Skip();
            reader.Read();
        }
        catch (JsonException error)
        {
            throw Refusal.Malformed($"The section \"{key}\" is not JSON: {error.Message}");
        }
    }
}
