namespace Aquarium.Art;

/// <summary>A stage of life, and how it changes a species: the young are rounder, paler and bigger-eyed.</summary>
/// <param name="Suffix">Follows the species in a resource's name.</param>
/// <param name="Youth">1 for a hatchling, 0 for the fully grown.</param>
public sealed record Growth(string Suffix, float Youth)
{
    private const float OLDEST_JUVENILE = 0.5f;

    public static Growth Egg { get; } = new("_egg", 0f);

    public static Growth Adult { get; } = new("", 0f);

    /// <summary>From the egg to the fully grown.</summary>
    public static IReadOnlyList<Growth> All { get; } = [Egg, new("_j1", 1f), new("_j2", 0.62f), new("_a1", 0.25f), Adult];

    internal bool IsJuvenile => Youth >= OLDEST_JUVENILE;

    internal float EyeScale => 1f + 0.14f * Youth;

    internal float HeadScale => 1f + 0.2f * Youth;

    internal float FinScale => 1f - 0.42f * Youth;

    internal float Pallor => 0.2f * Youth * Youth;

    /// <summary>Splits a resource's name, such as "comet_j1".</summary>
    public static (string Species, Growth Growth) Split(string resource)
    {
        Growth growth = All.First(stage => resource.EndsWith(stage.Suffix, StringComparison.Ordinal));
        return (resource[..^growth.Suffix.Length], growth);
    }

    internal Vector3 BodyScale(bool isUpright) => Vector3.One - (isUpright ? Vector3.UnitY * 0.12f : Vector3.UnitZ * 0.24f) * Youth;
}
