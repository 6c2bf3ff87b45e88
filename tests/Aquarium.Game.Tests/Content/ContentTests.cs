/*
 * Runs the content checks on the shipped files, where no fault may turn up, and on spoiled input,
 * where a certain fault must. The shipped content goes through AssertNone, which prints all faults
 * when the test fails. For the spoiled tables a test copies the content, changes one file and
 * points ContentFiles.Root at the copy, so the shipped root is remembered at construction and
 * restored in Dispose.
 */
namespace Aquarium.Game.Tests;

// Points the content folder, which every game reads, at copies.
[Collection(OwnProcess.NAME)]
public sealed class ContentTests : IDisposable
{
    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    /// <summary>
    /// Read while the test object is built, before a test can change the root. xUnit builds a new
    /// object for each test case.
    /// </summary>
    private readonly string m_shipped = ContentFiles.Root;

    /// <summary>
    /// Runs after a failed assertion too, so a test that moved the root does not leave it moved for
    /// the next one.
    /// </summary>
    public void Dispose()
    {
        ContentFiles.Root = m_shipped;
        m_loop.Dispose();
    }

    [Fact]
    public void The_shipped_tables_are_sound() => AssertNone(ContentCheck.OfTables());

    [Fact]
    public void Every_model_icon_and_sky_of_the_tables_exists() => AssertNone(ContentCheck.OfArt());

    [Fact]
    public void Every_language_matches_English() => AssertNone(ContentCheck.OfTexts());

    [Fact]
    public void Every_text_can_be_drawn() => AssertNone(ContentCheck.OfGlyphs());

    /// <summary>
    /// The expected placeholders are "{0" and "{1". The first case swaps them and passes, the
    /// second lacks "{1", the third has "{2" in its place, and the fourth never closes its brace,
    /// which is reported before placeholders are compared. The null fault marks the case that must
    /// pass.
    /// </summary>
    [Theory]
    [InlineData("Hello, {1}: <color=#FFC533>{0}</color> fish", null)]
    [InlineData("<color=#FFC533>{0}</color> fish", "placeholders")]
    [InlineData("<color=#FFC533>{0}</color> fish for {2}", "placeholders")]
    [InlineData("<color=#FFC533>{0}</color> fish for {1", "braces")]
    [InlineData("<color=#FFC533>{0} fish for {1}", "colour tags")]
    [InlineData(" ", "is empty")]
    public void A_translation_may_reorder_but_not_lose_anything(string translation, string? fault)
    {
        // "lost" has no translation and "stray" no English text in any case, so these two are
        // always expected and "gift" joins them only when the translation is wrong.
        var english = new Dictionary<string, string> { ["gift"] = "<color=#FFC533>{0}</color> fish for {1}", ["lost"] = "Lost" };

        var faults = ContentCheck.Compare(english, new() { ["gift"] = translation, ["stray"] = "Stray" }).ToList();

        Assert.Equal(fault is null ? ["lost", "stray"] : ["gift", "lost", "stray"], faults.Select(found => found.Key).Order());
        Assert.True(fault is null || faults.Exists(found => found.Problem.Contains(fault, StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_sound_exists() => AssertNone(ContentCheck.OfSounds());

    [Fact]
    public void The_shipped_settings_load()
    {
        Assert.True(EnvConfig.ScreenSize is { X: > 0, Y: > 0 });
        Assert.True(GameConfig.App.BundleVersion > 0 && GameConfig.Fish.Tank.TankCapacity > 0);
    }

    /// <summary>
    /// Each case swaps one piece of JSON and expects a fault that begins with the right place. The
    /// comma in "ref_fish_idx": 1, keeps the swap from hitting numbers such as 10. In the last case
    /// the index column itself is renamed, so the row is expected as "#1" instead of by its index.
    /// </summary>
    [Theory]
    [InlineData("fish", "\"star_rarity\": 1", "\"star_rarity\": \"one\"", "row 101, column star_rarity: \"one\" does not fit")]
    [InlineData("fish", "\"fish_name_comet\"", "\"fish_name_komet\"", "row 102, column textcode_name")]
    [InlineData("fish_bowl", "\"capacity\"", "\"capacty\"", "row 1, column capacty")]
    [InlineData("fish_merge", "\"ref_fish_idx\": 1,", "\"ref_fish_idx\": 108,", "row 1, column ref_fish_idx")]
    [InlineData("shop_package_reward", "\"fishbowl_idx\": 10", "\"fishbowl_idx\": 77", "row 1, column fishbowl_idx")]
    [InlineData("default_deco_placement", "\"idx\"", "\"index\"", "row #1, column idx")]
    public void A_slip_is_named_by_its_file_row_and_column(string table, string right, string wrong, string place)
    {
        using var copy = new TempFolder();
        // The texts are copied along with the tables because the rules look up text codes. Files
        // are read from m_shipped, and only the named table is changed, at every place where the
        // piece occurs.
        foreach (var file in new[] { "Table", "Text" }.SelectMany(folder => Directory.GetFiles(Path.Combine(m_shipped, folder))))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(m_shipped, file));
            var text = File.ReadAllText(file);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, Path.GetFileNameWithoutExtension(file) == table ? text.Replace(right, wrong) : text);
        }

        // Must come before OfTables, which loads the tables from the current root.
        ContentFiles.Root = copy.Path;

        // Other faults may appear beside the expected one, since a single slip can break several
        // rules.
        Assert.Contains(ContentCheck.OfTables(), fault => fault.StartsWith($"Table/{table}.json, {place}", StringComparison.Ordinal));
    }

    private static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
