using System.Text.Json;

namespace Aquarium.Testing;

/// <summary>Looks through the profile for numbers that no honest play can produce.</summary>
public static class ProfileAudit
{
    /// <summary>The members of the saved form that may be below zero: those of places and angles.</summary>
    private static readonly string[] SIGNED = ["x", "y", "z", "angle"];

    public static IEnumerable<string> NegativeCounts() =>
        DataMgr.Instance.ToJson().SelectMany(section => Negatives(section.Key, JsonSerializer.Deserialize<JsonElement>(section.Value)));

    private static IEnumerable<string> Negatives(string path, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => value.EnumerateObject()
            .Where(member => !SIGNED.Contains(member.Name))
            .SelectMany(member => Negatives($"{path}.{member.Name}", member.Value)),
        JsonValueKind.Array => value.EnumerateArray().SelectMany((item, index) => Negatives($"{path}[{index}]", item)),
        JsonValueKind.Number when value.GetDouble() < 0 => [$"{path} is {value}"],
        _ => [],
    };
}
