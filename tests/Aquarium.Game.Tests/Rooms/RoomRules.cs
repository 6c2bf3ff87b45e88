using System.Text.RegularExpressions;

namespace Aquarium.Game.Tests;

/// <summary>Which rooms of the game a file may use: each top folder is a namespace, and uses run one way only.</summary>
public static partial class RoomRules
{
    public const string GAME = "Aquarium.Game";

    // The namespace of each top folder. Four take a plural, because a type of theirs (or the engine's camera) has the
    // folder's name, and a namespace of that name would hide the type from every room of the game.
    public static readonly IReadOnlyDictionary<string, string> ROOM_OF_FOLDER = new Dictionary<string, string>
    {
        ["App"] = "App",
        ["Backend"] = "Backend",
        ["Camera"] = "Cameras",
        ["Config"] = "Config",
        ["Data"] = "Data",
        ["Deco"] = "Decos",
        ["Effects"] = "Effects",
        ["Fish"] = "Fishes",
        ["Fishbowl"] = "Fishbowls",
        ["Handler"] = "Handler",
        ["Notification"] = "Notification",
        ["Table"] = "Table",
        ["Tutorial"] = "Tutorial",
        ["UI"] = "UI",
    };

    private static readonly string[] s_world = ["Fishbowls", "Fishes", "Decos", "Cameras", "Effects"];
    private static readonly string[] s_records = ["Data", "Table", "Config"];

    // Downwards only: a tap travels screen, rule, record, save. The rooms of the world (bowls, fish, decorations, the
    // camera, effects) are what the rules move, and may use one another. App wires the game together, and may use all.
    public static readonly IReadOnlyDictionary<string, string[]> MAY_USE = new Dictionary<string, string[]>
    {
        ["App"] = [.. ROOM_OF_FOLDER.Values],
        ["UI"] = ["Tutorial", "Backend", "Handler", "Notification", .. s_world, .. s_records],
        ["Tutorial"] = ["UI", "Handler", .. s_world, .. s_records],
        ["Backend"] = ["Handler", .. s_world, .. s_records],
        ["Handler"] = [.. s_world, .. s_records],
        ["Fishbowls"] = [.. s_world, .. s_records],
        ["Fishes"] = [.. s_world, .. s_records],
        ["Decos"] = [.. s_world, .. s_records],
        ["Cameras"] = [.. s_world, .. s_records],
        ["Effects"] = [.. s_world, .. s_records],
        ["Notification"] = [.. s_records],
        ["Data"] = ["Table", "Config"],
        ["Table"] = ["Config"],
        ["Config"] = [],
    };

    /// <summary>A file of the game, by its path below the game's project folder, with '/' between folders.</summary>
    public sealed record SourceFile(string Path, string Text);

    /// <summary>A use across rooms that the game's own rules call for, and why.</summary>
    public sealed record Exception(string Path, string Room, string Why);

    /// <summary>Every fault in the files: a namespace that is not its folder's, a use of a room the file may not use,
    /// and an exception that no file needs any more.</summary>
    public static List<string> Check(IEnumerable<SourceFile> files, IReadOnlyList<Exception> exceptions)
    {
        var faults = new List<string>();
        var usedExceptions = new HashSet<Exception>();
        foreach (var file in files)
        {
            var slash = file.Path.IndexOf('/');
            var declared = NamespaceLine().Match(file.Text) is { Success: true } line ? line.Groups[1].Value : "(none)";
            if (slash < 0)
            {
                if (declared != GAME)
                {
                    faults.Add($"{file.Path}: its namespace is {declared}; a file beside the project is {GAME}");
                }

                continue;
            }

            var folder = file.Path[..slash];
            if (!ROOM_OF_FOLDER.TryGetValue(folder, out var room))
            {
                faults.Add($"{file.Path}: the folder {folder} is no room yet; give it a namespace and its uses in {nameof(RoomRules)}");
                continue;
            }

            if (declared != $"{GAME}.{room}")
            {
                faults.Add($"{file.Path}: its namespace is {declared}, and should be {GAME}.{room}, the room of its folder {folder}");
            }

            foreach (var used in RoomsUsed(file.Text).Where(used => used != room && !MAY_USE[room].Contains(used)))
            {
                if (exceptions.FirstOrDefault(e => e.Path == file.Path && e.Room == used) is { } exception)
                {
                    usedExceptions.Add(exception);
                }
                else
                {
                    faults.Add($"{file.Path}: {room} uses {GAME}.{used}, which it may not; it may use {string.Join(", ", MAY_USE[room])}");
                }
            }
        }

        faults.AddRange(exceptions.Where(e => !usedExceptions.Contains(e))
            .Select(e => $"{e.Path}: the exception for {e.Room} is no longer needed; remove it"));
        return faults;
    }

    // The rooms named in using directives and qualified names. Comments and texts name nothing.
    private static IEnumerable<string> RoomsUsed(string text)
    {
        var code = NamespaceLine().Replace(CommentOrText().Replace(text, ""), "");
        return QualifiedName().Matches(code).Select(match => match.Groups[1].Value)
            .Where(name => MAY_USE.ContainsKey(name)).Distinct();
    }

    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@?""(?:[^""\\\n]|\\.)*""", RegexOptions.Singleline)]
    private static partial Regex CommentOrText();

    [GeneratedRegex(@"\bAquarium\.Game\.(\w+)")]
    private static partial Regex QualifiedName();
}
