using System.Text.Json;
using System.Text.Json.Serialization;

namespace Aquarium.Game.Config;

/// <summary>Reads a configuration file of the content folder. A missing file or a misspelt setting is an error.</summary>
internal static class ConfigFile
{
    private static readonly JsonSerializerOptions STRICT = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static T Load<T>(string path)
    {
        var file = path + ".json";
        try
        {
            return JsonSerializer.Deserialize<T>(ContentFiles.ReadText(file) ?? "null", STRICT)
                ?? throw new InvalidDataException($"{file} is missing.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }
}
