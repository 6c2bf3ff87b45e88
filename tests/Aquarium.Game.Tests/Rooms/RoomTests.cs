/*
 * Holds the game's source tree to RoomRules, and tests RoomRules on small made-up files. The first
 * test reads the real tree from disk and checks it together with s_exceptions; the others hand one
 * or two SourceFile records straight to Check and touch no disk. An exception excuses one path for
 * one room, and one that goes unused is a fault too, so the list has to shrink when a crossing
 * goes away.
 */
namespace Aquarium.Game.Tests;

/// <summary>The game's rooms keep their direction: the real tree, and small trees that break it.</summary>
public sealed class RoomTests
{
    // Uses against the direction, each with why it stays. Each is a call that the game's own design makes from that
    // room: the profile raising the counters' events, a rule showing its own result, the service's side asking the
    // player, the world asking its rules. Where a lower room only had to tell a higher one, it now raises an event or
    // asks through a small interface of its own (AppRequests, IAdScreens, CameraHandler.OwnCameraRunning), and the higher room listens.
    private static readonly RoomRules.Exception[] s_exceptions =
    [
        .. Crossing("UI", "the profile raises the coin and level counters' own refresh events",
            "Data/Player/UserCurrencyData.cs", "Data/Player/UserLevelData.cs"),
        .. Crossing("UI", "a decoration tab's category maps to a table's category", "Table/EnumConversion.cs"),
        .. Crossing("Data", "a package bowl's rewards follow the stage bowl the player has reached",
            "Table/Fishbowl/FishbowlTableRowData.cs"),
        .. Crossing("UI", "a rule shows its own result: the lucky box's prize, a toast, the main screen's counters",
            "Handler/AdvertisementHandler.cs", "Handler/CoinFeverHandler.cs", "Handler/Fishbowl/FishSending.cs",
            "Handler/LuckyBox/LuckyBoxHandler.cs"),
        .. Crossing("Tutorial", "buying the first egg moves the egg tutorial on", "Handler/Fishbowl/EggShop.cs"),
        .. Crossing("Backend", "an advertisement is watched through the service's ad controllers, which outlive the scene",
            "Handler/AdvertisementHandler.cs"),
        .. Crossing("App", "the lucky box loads a scene of its own, and gives the game scene back its place after it",
            "Handler/LuckyBox/LuckyBoxHandler.cs", "Handler/LuckyBox/GachaEnvironment.cs"),
        .. Crossing("App", "a screen loads another scene, or hands a visit to the mini-game it starts",
            "UI/Scene/Main/UI_MainScene.cs", "UI/Scene/Friend/UI_FriendScene.cs", "UI/Scene/MiniGameSelect/UI_MiniGameSelectScene.cs"),
        .. Crossing("UI", "the service's side asks the player itself: the sign-in popup and its browser wait, the update offer, "
            + "the cloud copy's popups, its messages and toasts, the options screen's refresh",
            "Backend/StartupChecks.cs", "Backend/Account/ProviderSignIn.cs", "Backend/Account/SignIn.cs",
            "Backend/Cloud/CloudHandler.cs"),
        .. Crossing("Handler", "a tapped fish, decoration or bowl asks its own rule (evolution, editing, the special fish's size), "
            + "and a bowl places and follows the camera's target",
            "Fish/Fish.cs", "Fish/Fish.Fading.cs", "Deco/Deco.cs", "Fishbowl/Fishbowl.cs", "Fishbowl/StageFishbowl.Evolution.cs",
            "Fishbowl/Tank.cs", "Fishbowl/UserFishbowl.cs"),
        .. Crossing("Tutorial", "a fish's marks wait for the tutorial that points at them",
            "Fish/Fish.cs", "Fish/Hud/FishHud.cs", "Fish/Hud/FishStatusBar.cs"),
        .. Crossing("UI", "marks over the world fade with the HUD's canvas, and a tapped decoration answers the editing screen",
            "Fish/Hud/Bubble.cs", "Fish/Hud/FishMarker.cs", "Deco/Deco.cs"),
    ];

    /// <summary>
    /// Gives each path its own exception, with the room and the reason shared. Paths are compared
    /// as exact text, so a file that moves and still crosses yields two faults: its use is no
    /// longer excused, and the old entry is no longer needed.
    /// </summary>
    private static IEnumerable<RoomRules.Exception> Crossing(string room, string why, params string[] paths) =>
        paths.Select(path => new RoomRules.Exception(path, room, why));

    [Fact]
    public void Every_file_of_the_game_keeps_to_its_room()
    {
        var project = Path.Combine(Path.GetDirectoryName(ContentFiles.Root)!, "src", "Aquarium.Game");
        // The separators become '/' before anything else looks at the paths, because RoomRules
        // cuts the top folder at the first '/'. With backslashes, every file would count as one
        // beside the project and no exception would match. The prefixes leave out only the obj and
        // bin that stand directly below the project. The query is lazy, so a file is read when
        // Check reaches it.
        var files = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(project, path).Replace('\\', '/'))
            .Where(path => !path.StartsWith("obj/", StringComparison.Ordinal) && !path.StartsWith("bin/", StringComparison.Ordinal))
            .Select(path => new RoomRules.SourceFile(path, File.ReadAllText(Path.Combine(project, path))));

        var faults = RoomRules.Check(files, s_exceptions);
        // The faults go into the message, one to a line, so that a single failing run shows them
        // all.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Four rows break the direction, three the namespace, and the last names an unknown folder.
    /// The second row has no using directive: a qualified name inside a class counts as a use as
    /// well. Data/Hint.cs declares the UI namespace and still gives one fault, not two, because the
    /// namespace line is cut out before uses are gathered. Fish/Hint.cs must be told Fishes, the
    /// plural its folder maps to.
    /// </summary>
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

        // Single also shows that one slip is not reported twice.
        Assert.Contains(fault, Assert.Single(faults));
        Assert.StartsWith(path + ":", faults[0]);
    }

    /// <summary>
    /// The second row mentions UI only in a comment and in a string, both of which are stripped
    /// before names are matched. GameMgr.cs has no folder, so only its namespace is checked and it
    /// may use any room.
    /// </summary>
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

        // Both files hold the same forbidden use, so the one fault left must come from B.cs, which
        // has no exception.
        var faults = RoomRules.Check([new("Data/A.cs", screen), new("Data/B.cs", screen)], exceptions);
        Assert.StartsWith("Data/B.cs: Data uses Aquarium.Game.UI", Assert.Single(faults));
        // Now A.cs uses nothing it may not, so its exception is never matched, and that alone is
        // the fault.
        faults = RoomRules.Check([new("Data/A.cs", "namespace Aquarium.Game.Data;\n")], exceptions);
        Assert.Contains("no longer needed", Assert.Single(faults));
    }
}
