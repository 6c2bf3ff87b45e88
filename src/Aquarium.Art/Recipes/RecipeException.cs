namespace Aquarium.Art;

/// <summary>A fault in a recipe, with the file and the field that hold it.</summary>
public sealed class RecipeException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"{file}: {problem}" : $"{file}: {field}: {problem}")
{
    public string File { get; } = file;

    /// <summary>The way to the field from the top of the file, such as "parts[2].size".</summary>
    public string Field { get; } = field;
}
