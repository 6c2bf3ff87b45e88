namespace Quillmere.Engine;

/// <summary>Finds templates, sprites, sounds and other resources by path. Each is built on first use and kept for the run.</summary>
public static class Catalog
{
    /// <summary>Offers one resource.</summary>
    public static void Register<T>(string path, Func<T> build) where T : class =>
        AddFolder<T>(path, rest => rest.Length == 0 ? build() : null);

    /// <summary>Offers a template; its copies are named after the last part of the path.</summary>
    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(path[(path.LastIndexOf('/') + 1)..], build));

    public static void RegisterScene(string name, Func<IEnumerable<SceneObject>> build) => Register(name, () => new SceneTemplate(build));

    /// <summary>Offers everything below a prefix. The builder gets the rest of the path and answers null for what it lacks.</summary>
    /// <param name="keeps">False for a builder that keeps what it builds itself, and lets go of some.</param>
    public static void AddFolder<T>(string prefix, Func<string, T?> build, bool keeps = true) where T : class =>
        GameContext.Current.Catalog.Sources.Add((typeof(T), prefix, build, keeps));

    /// <summary>The resource at a path, or null. Of two sources that have it, the later one wins.</summary>
    public static T? Find<T>(string? path) where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        var run = GameContext.Current.Catalog;
        if (run.Built.TryGetValue((typeof(T), path), out var known))
        {
            return (T)known;
        }

        for (var i = run.Sources.Count - 1; i >= 0; i--)
        {
            var (kind, prefix, build, keeps) = run.Sources[i];
            if (kind.IsAssignableTo(typeof(T)) && path.StartsWith(prefix, StringComparison.Ordinal) && build(path[prefix.Length..]) is T built)
            {
                if (keeps)
                {
                    run.Built[(typeof(T), path)] = built;
                }

                return built;
            }
        }

        return null;
    }

    /// <summary>A resource that the game cannot do without.</summary>
    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>One game's sources, and what they have built for it.</summary>
    internal sealed class State
    {
        public readonly Dictionary<(Type Kind, string Path), object> Built = [];
        public readonly List<(Type Kind, string Prefix, Func<string, object?> Build, bool Keeps)> Sources = [];
    }
}
