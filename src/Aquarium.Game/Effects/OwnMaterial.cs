namespace Aquarium.Game.Effects;

/// <summary>Lets an effect change a material without changing everything else that is drawn with it.</summary>
internal static class OwnMaterial
{
    /// <summary>Gives one part of a view a copy of its material, and answers the copy.</summary>
    public static Material TakeOwnMaterial(this MeshView view, int part)
    {
        MeshPart[] parts = [.. view.Parts];
        parts[part] = parts[part] with { Material = parts[part].Material with { } };
        view.Parts = parts;
        return parts[part].Material;
    }
}
