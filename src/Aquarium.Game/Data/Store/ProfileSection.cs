namespace Aquarium.Game.Data;

/// <summary>One save section: its key, and how its record goes into and comes out of a profile as JSON.</summary>
internal sealed record ProfileSection(
    eUserDataType Type,
    string Key,
    Func<UserData, object> Record,
    Func<UserData, string?, bool> TryRead)
{
    public static ProfileSection Of<T>(eUserDataType type, string key, FieldOf<T> field) where T : class =>
        new(type, key, profile => field(profile), (profile, json) =>
        {
            if (!SaveJson.TryRead<T>(json, out var record))
            {
                return false;
            }

            field(profile) = record;
            return true;
        });

    public delegate ref T FieldOf<T>(UserData profile);
}
