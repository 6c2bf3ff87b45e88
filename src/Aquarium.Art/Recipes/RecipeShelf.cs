using System.Collections.Concurrent;

namespace Aquarium.Art;

/// <summary>The recipes of one kind, each read on first use and then kept.</summary>
/// <param name="folder">Below the content folder, ending in a slash; empty when names carry their own.</param>
public sealed class RecipeShelf<T>(string folder, Func<string, Recipe, T> read) where T : class
{
    public const string EXTENSION = ".json";

    private readonly ConcurrentDictionary<string, T> m_read = new();

    public IReadOnlyList<string> Names => ContentFiles.List(folder, EXTENSION);

    /// <summary>Null when there is no such file; a file with a fault throws.</summary>
    public T? Find(string name) => m_read.TryGetValue(name, out var known) || !ContentFiles.Exists(FileOf(name))
        ? known
        : m_read.GetOrAdd(name, Recipe.Load(FileOf(name), recipe => read(name, recipe)));

    /// <summary>The recipe that a field of another one names.</summary>
    public T Named(RecipeValue field) => Find(field.Text()) ?? throw field.Fault($"there is no recipe {FileOf(field.Text())}");

    private string FileOf(string name) => folder + name + EXTENSION;
}
