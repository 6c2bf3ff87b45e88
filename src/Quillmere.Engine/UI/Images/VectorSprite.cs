namespace Quillmere.Engine;

/// <summary>A sprite drawn from an SVG file of the content folder. It keeps its proportions unless an image stretches it.</summary>
/// <param name="File">The file's path in the content folder.</param>
public sealed record VectorSprite(string Name, string File) : Sprite(Name)
{
    private const string EXTENSION = ".svg";

    /// <summary>Offers the SVG files of a content folder in the catalog, below a prefix and without their extension.</summary>
    public static void Register(string prefix, string folder) => Catalog.AddFolder<Sprite>(prefix, name =>
        ContentFiles.Exists($"{folder}/{name}{EXTENSION}") ? new VectorSprite(name, $"{folder}/{name}{EXTENSION}") : null);
}
