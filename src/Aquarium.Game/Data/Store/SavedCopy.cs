using System.Collections;
using System.Text.Json.Serialization.Metadata;

namespace Aquarium.Game.Data;

/// <summary>Whether a saved record keeps all that its copy in memory holds, apart from the time that has passed since.</summary>
internal static class SavedCopy
{
    /// <summary>Compares two records as read from JSON, member by member as they are saved.</summary>
    public static bool Keeps(object? saved, object? held)
    {
        if (saved is null || held is null || saved.GetType() != held.GetType())
        {
            return saved is null && held is null;
        }

        var type = SaveJson.TypeInfo(saved.GetType());
        return type.Kind switch
        {
            JsonTypeInfoKind.Object => type.Properties.All(member => member.Get is not { } get || Keeps(member, get(saved), get(held))),
            JsonTypeInfoKind.Enumerable => KeepsAll((IEnumerable)saved, (IEnumerable)held),
            _ => saved.Equals(held),
        };
    }

    private static bool Keeps(JsonPropertyInfo member, object? saved, object? held) =>
        member.AttributeProvider?.GetCustomAttributes(typeof(RunsWithClockAttribute), inherit: false) is [RunsWithClockAttribute clock]
            ? clock.CanFollow(saved, held)
            : Keeps(saved, held);

    private static bool KeepsAll(IEnumerable saved, IEnumerable held)
    {
        var (savedItems, heldItems) = (saved.Cast<object?>().ToList(), held.Cast<object?>().ToList());
        return savedItems.Count == heldItems.Count && savedItems.Zip(heldItems).All(pair => Keeps(pair.First, pair.Second));
    }
}
