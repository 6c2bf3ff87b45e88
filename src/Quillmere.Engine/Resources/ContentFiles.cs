namespace Quillmere.Engine;

/// <summary>Reads the files of the content folder. Paths are relative to it, with slashes, and cannot leave it.</summary>
public static class ContentFiles
{
    private const string FOLDER_NAME = "content";

    /// <summary>The folder beside the program, or in a checkout the nearest one above it.</summary>
    public static string Root { get; set; } = Locate();

    public static bool Exists(string path) => File.Exists(Resolve(path));

    public static string? ReadText(string path) => Exists(path) ? File.ReadAllText(Resolve(path)!) : null;

    /// <summary>The sorted names, without their extension, of a folder's files of one kind (".json").</summary>
    public static IReadOnlyList<string> List(string folder, string extension) => Resolve(folder) is { } full && Directory.Exists(full)
        ? [.. Directory.GetFiles(full, "*" + extension).Select(file => Path.GetFileName(file)[..^extension.Length]).Order(StringComparer.Ordinal)]
        : [];

    private static string? Resolve(string path)
    {
        var root = Path.GetFullPath(Root) + Path.DirectorySeparatorChar;
        var full = path.Contains('\0') ? "" : Path.GetFullPath(path, root);
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (Directory.Exists(Path.Combine(folder.FullName, FOLDER_NAME, "Text")))
            {
                return Path.Combine(folder.FullName, FOLDER_NAME);
            }
        }

        return Path.Combine(AppContext.BaseDirectory, FOLDER_NAME);
    }
}
