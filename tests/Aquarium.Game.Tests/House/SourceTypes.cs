using System.Text.RegularExpressions;

namespace Aquarium.Game.Tests;

/// <summary>The top-level types declared in the repository's source files, read as text, with where each part stands.</summary>
internal static partial class SourceTypes
{
    /// <summary>One declaration of a type: its file and the lines that it takes.</summary>
    public sealed record Part(string File, int Lines, bool IsPartial);

    public static string RepositoryRoot { get; } = FindRoot();

    /// <summary>Every type under src/, by its namespace and name, with all of its declarations.</summary>
    public static Dictionary<string, List<Part>> InSources()
    {
        var types = new Dictionary<string, List<Part>>();
        var files = Directory.EnumerateFiles(Path.Combine(RepositoryRoot, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !IsBuildOutput(file));
        foreach (string file in files)
        {
            foreach (var (name, part) in Read(Path.GetRelativePath(RepositoryRoot, file), File.ReadAllLines(file)))
            {
                types.TryAdd(name, []);
                types[name].Add(part);
            }
        }

        return types;
    }

    /// <summary>
    /// The types that one file declares at its top level. A file that declares one type counts whole to it; in a file with
    /// several, each counts from its declaration to its closing brace.
    /// </summary>
    public static List<(string Name, Part Part)> Read(string file, string[] lines)
    {
        string space = lines.Select(line => NamespaceLine().Match(line)).FirstOrDefault(match => match.Success)?.Groups[1].Value ?? "";
        var found = new List<(string Name, int Start, bool IsPartial)>();
        for (int i = 0; i < lines.Length; i++)
        {
            if (Declaration().Match(lines[i]) is { Success: true } match)
            {
                string arity = match.Groups["generic"].Success ? $"`{match.Groups["generic"].Value.Count(letter => letter == ',') + 1}" : "";
                found.Add(($"{space}.{match.Groups["name"].Value}{arity}", i, match.Groups["modifiers"].Value.Contains("partial ")));
            }
        }

        return [.. found.Select(type => (type.Name, new Part(file, found.Count == 1 ? lines.Length : SpanFrom(lines, type.Start), type.IsPartial)))];
    }

    private static int SpanFrom(string[] lines, int start)
    {
        for (int i = start; i < lines.Length; i++)
        {
            if (lines[i] == "}" || (i == start && lines[i].TrimEnd().EndsWith(';')))
            {
                return i - start + 1;
            }
        }

        return lines.Length - start;
    }

    private static bool IsBuildOutput(string file) =>
        file.Split(Path.DirectorySeparatorChar).Any(folder => folder is "obj" or "bin");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Aquarium.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException($"No Aquarium.slnx above {AppContext.BaseDirectory}.");
    }

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;")]
    private static partial Regex NamespaceLine();

    // Only declarations at the start of a line are top-level: a file-scoped namespace indents nothing else.
    [GeneratedRegex(@"^(?<modifiers>(?:(?:public|internal|file|static|sealed|abstract|readonly|unsafe|ref|partial)\s+)*)(?:record\s+(?:class|struct)|class|struct|interface|record|enum)\s+(?<name>\w+)(?:<(?<generic>[^>]*)>)?")]
    private static partial Regex Declaration();
}
