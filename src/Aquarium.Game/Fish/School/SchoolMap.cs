namespace Aquarium.Game.Fishes;

/// <summary>Finds the schools among its children by their names in lower case.</summary>
public abstract class SchoolMap : Component
{
    public Dictionary<string, SchoolController> SchoolControllerDict { get; } = [];

    public required WaterVolume Water { get; init; }

    public void Initialize()
    {
        foreach (SceneObject child in Owner.Children)
        {
            if (child.Name.Length > 0 && child.Get<SchoolController>() is { } school)
            {
                SchoolControllerDict.TryAdd(child.Name.ToLowerInvariant(), school);
            }
        }
    }
}
