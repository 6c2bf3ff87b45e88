using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Aquarium.Online;

/// <summary>Reads and writes the wire types. What it reads is whole: no member is missing and nothing is null.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Problem))]
[JsonSerializable(typeof(Done))]
[JsonSerializable(typeof(StatusReport))]
[JsonSerializable(typeof(VersionReport))]
[JsonSerializable(typeof(TimeReport))]
[JsonSerializable(typeof(SessionGrant))]
[JsonSerializable(typeof(GuestCredentials))]
[JsonSerializable(typeof(TokenSignIn))]
[JsonSerializable(typeof(NicknameChange))]
[JsonSerializable(typeof(StoredCredentials))]
[JsonSerializable(typeof(ProviderProof))]
[JsonSerializable(typeof(ProviderOffer[]))]
[JsonSerializable(typeof(SaveReceipt))]
[JsonSerializable(typeof(SaveRow[]))]
[JsonSerializable(typeof(PlayerCard))]
[JsonSerializable(typeof(TankRow[]))]
[JsonSerializable(typeof(RandomScore))]
[JsonSerializable(typeof(RandomRow[]))]
[JsonSerializable(typeof(FriendRow[]))]
[JsonSerializable(typeof(FriendRequestRow[]))]
[JsonSerializable(typeof(MessageDraft))]
[JsonSerializable(typeof(MessageRow[]))]
[JsonSerializable(typeof(MessageReading))]
[JsonSerializable(typeof(PostPage))]
[JsonSerializable(typeof(PostClaim))]
[JsonSerializable(typeof(ScoreUpload))]
[JsonSerializable(typeof(RankRow[]))]
[JsonSerializable(typeof(SupportPass))]
public sealed partial class WireJson : JsonSerializerContext
{
    public const string MEDIA_TYPE = "application/json";

    // A save that is read back is JSON inside JSON, and the default encoder would spend six bytes on each of its quotes.
    private static WireJson Compact =>
        field ??= new(new JsonSerializerOptions(Default.Options) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    public static byte[] Write<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, InfoOf<T>());

    /// <summary>One object whose members are the given JSON texts, as they stand.</summary>
    public static byte[] Nest(Dictionary<string, string> members) =>
        Encoding.UTF8.GetBytes($"{{{string.Join(',', members.Select(member => $"\"{member.Key}\":{member.Value}"))}}}");

    /// <exception cref="JsonException">The text is not a whole <typeparamref name="T"/>.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json)
    {
        // The serializer would let a null through as an element of a list, so nulls are refused everywhere.
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                throw new JsonException("A value is null; leave it out instead.");
            }
        }

        return JsonSerializer.Deserialize(json, InfoOf<T>())!;
    }

    private static JsonTypeInfo<T> InfoOf<T>() => (JsonTypeInfo<T>)Compact.GetTypeInfo(typeof(T))!;
}
