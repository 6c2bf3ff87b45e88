namespace Aquarium.Game.Tests;

/// <summary>The game's rooms keep their direction: the real tree, and small trees that break it.</summary>
public sealed class RoomTests
{
    // Uses that go against the direction because the game's rules call for them.
    private static readonly RoomRules.Exception[] s_exceptions =
    [
    ];

    [Fact]
    public void Every_file_of_the_game_keeps_to_its_room()
    {
        var project = Path.Combine(Path.GetDirectoryName(ContentFiles.Root)!, "src", "Aquarium.Game");
        var files = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(project, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("obj/", StringComparison.Ordinal) && !path.StartsWith("bin/", StringComparison.Ordinal))
            .Select(path => new RoomRules.SourceFile(path, File.ReadAllText(Path.Combine(project, path))));

        var faults = RoomRules.Check(files, s_exceptions);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("Data/Player/UserHint.cs", "using Aquarium.Game.UI;\n\nnamespace Aquarium.Game.Data;\n", "Data uses Aquarium.Game.UI")]
    [InlineData("Data/Player/UserHint.cs", "namespace Aquarium.Game.Data;\n\nclass A { object p = new Aquarium.Game.UI.UI_ShopScene(); }\n", "Data uses Aquarium.Game.UI")]
    [InlineData("Table/HintTable.cs", "using Aquarium.Game.Handler;\n\nnamespace Aquarium.Game.Table;\n", "Table uses Aquarium.Game.Handler")]
    [InlineData("Handler/HintHandler.cs", "using Aquarium.Game.UI;\n\nnamespace Aquarium.Game.Handler;\n", "Handler uses Aquarium.Game.UI")]
    [InlineData("Data/Hint.cs", "namespace Aquarium.Game.UI;\n", "should be Aquarium.Game.Data")]
    [InlineData("Fish/Hint.cs", "namespace Aquarium.Game;\n", "should be Aquarium.Game.Fishes")]
    [InlineData("Hint.cs", "namespace Aquarium.Game.Data;\n", "a file beside the project is Aquarium.Game")]
    [InlineData("Garden/Hint.cs", "namespace Aquarium.Game.Garden;\n", "the folder Garden is no room yet")]
    public void A_file_out_of_its_room_is_named_with_what_it_did(string path, string text, string fault)
    {
        var faults = RoomRules.Check([new(path, text)], []);

        Assert.Contains(fault, Assert.Single(faults));
        Assert.StartsWith(path + ":", faults[0]);
    }

    [Theory]
    [InlineData("UI/Scene/UI_Hint.cs", "using Aquarium.Game.Handler;\nusing Aquarium.Game.Data;\n\nnamespace Aquarium.Game.UI;\n")]
    [InlineData("Data/Hint.cs", "// Aquarium.Game.UI shows it\nnamespace Aquarium.Game.Data;\n\nclass A { string s = \"Aquarium.Game.UI\"; }\n")]
    [InlineData("GameMgr.cs", "using Aquarium.Game.UI;\n\nnamespace Aquarium.Game;\n")]
    public void Uses_down_the_direction_and_mere_mentions_pass(string path, string text) =>
        Assert.Empty(RoomRules.Check([new(path, text)], []));

    [Fact]
    public void An_exception_allows_its_one_file_and_must_still_be_needed()
    {
        var screen = "using Aquarium.Game.UI;\n\nnamespace Aquarium.Game.Data;\n";
        RoomRules.Exception[] exceptions = [new("Data/A.cs", "UI", "a reason")];

        var faults = RoomRules.Check([new("Data/A.cs", screen), new("Data/B.cs", screen)], exceptions);
        Assert.StartsWith("Data/B.cs: Data uses Aquarium.Game.UI", Assert.Single(faults));
        faults = RoomRules.Check([new("Data/A.cs", "namespace Aquarium.Game.Data;\n")], exceptions);
        Assert.Contains("no longer needed", Assert.Single(faults));
    }
}
