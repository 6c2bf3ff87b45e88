/*
 * Holds the types of the sources to one folder each and to a readable size. SourceTypes scans the
 * sources once into a static dictionary from type name to parts, which the tests only read. Two
 * tests build a list of offenders and assert that it is empty, so a failure names them. The third
 * tests the scan itself, since a scan that found nothing would let the other two pass.
 */
namespace Aquarium.Game.Tests;

/// <summary>A type lives in one room: its partial files stand in one folder, and all of it stays a size that one can read.</summary>
public sealed class TypeRoomTests
{
    private const int MAX_TYPE_LINES = 800;

    private static readonly Dictionary<string, List<SourceTypes.Part>> s_types = SourceTypes.InSources();

    [Fact]
    public void Each_partial_type_keeps_its_files_in_one_folder()
    {
        var spread = s_types
            .Where(type => type.Value.Exists(part => part.IsPartial))
            .Where(type => type.Value.Select(part => Path.GetDirectoryName(part.File)).Distinct().Count() > 1)
            .Select(type => $"{type.Key}: {string.Join(", ", type.Value.Select(part => part.File))}");

        Assert.Empty(spread);
    }

    [Fact]
    public void No_type_runs_over_800_lines_across_its_files()
    {
        var large = s_types
            .Select(type => (type.Key, Lines: type.Value.Sum(part => part.Lines)))
            .Where(type => type.Lines > MAX_TYPE_LINES)
            .Select(type => $"{type.Key}: {type.Lines} lines");

        Assert.Empty(large);
    }

    [Fact]
    public void The_scan_sees_partial_types_and_tells_the_types_of_one_file_apart()
    {
        Assert.Contains(s_types.Values, parts => parts.Count > 1 && parts.TrueForAll(part => part.IsPartial));

        string[] file =
        [
            "namespace Sample.Place;",
            "",
            "public sealed partial class Big<TKey, TValue>",
            "{",
            "    public sealed class Nested { }",
            "}",
            "",
            "public readonly record struct Small(int Value);",
        ];
        var types = SourceTypes.Read("Sample.cs", file);

        // Big counts 4 lines, from its declaration to its closing brace. Nested is counted within
        // it and gets no entry, and the two type parameters become the suffix `2.
        Assert.Equal(
            [("Sample.Place.Big`2", new SourceTypes.Part("Sample.cs", 4, true)), ("Sample.Place.Small", new SourceTypes.Part("Sample.cs", 1, false))],
            types);
    }
}
