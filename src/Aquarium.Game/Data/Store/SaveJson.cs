using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Aquarium.Game.Data;

/// <summary>The JSON form of saved records: indented on the device, compact on the server, the same in every culture.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions COMPACT = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new DecimalPointConverter<float>(), new DecimalPointConverter<double>() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedValues, KeepNullsOut } },
    };

    private static readonly JsonSerializerOptions INDENTED = new(COMPACT) { WriteIndented = true, NewLine = "\n" };

    public static string Compact<T>(T record) => JsonSerializer.Serialize(record, COMPACT);

    public static string Indented<T>(T record) => JsonSerializer.Serialize(record, INDENTED);

    /// <summary>The members of a record as they are saved.</summary>
    internal static JsonTypeInfo TypeInfo(Type type) => COMPACT.GetTypeInfo(type);

    /// <summary>Reads a record; false for a text that is missing, JSON null or not of the record's form.</summary>
    public static bool TryRead<T>(string? json, [NotNullWhen(true)] out T? record)
    {
        try
        {
            record = json is null ? default : JsonSerializer.Deserialize<T>(json, COMPACT);
        }
        catch (JsonException)
        {
            record = default;
        }

        return record is not null;
    }

    private static void DropComputedValues(JsonTypeInfo type)
    {
        foreach (var computed in type.Properties.Where(member => member.Set is null).ToList())
        {
            type.Properties.Remove(computed);
        }
    }

    /// <summary>A null list, text or record reads as an empty one, and a null inside a list is malformed.</summary>
    private static void KeepNullsOut(JsonTypeInfo type)
    {
        if (type.Kind == JsonTypeInfoKind.Enumerable)
        {
            type.OnDeserialized = list =>
            {
                if (((IEnumerable)list).Cast<object?>().Contains(null))
                {
                    throw new JsonException("A list holds a null.");
                }
            };
        }

        foreach (var member in type.Properties.Where(member => !member.PropertyType.IsValueType && !member.IsSetNullable))
        {
            var set = member.Set!;
            member.Set = (record, value) =>
            {
                if (value is not null)
                {
                    set(record, value);
                }
            };
        }
    }
}
