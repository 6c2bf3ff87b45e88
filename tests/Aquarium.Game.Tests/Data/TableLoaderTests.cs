/*
 * Loads literal JSON into fresh tables and checks the typed rows, the reported faults and the
 * weighted draw. The two FishTable tests look at conversion and at input that is turned away. The
 * FishMergeTable test calls PreProcess between loading and drawing.
 */
namespace Aquarium.Game.Tests;

public sealed class TableLoaderTests : DataTest
{
    [Fact]
    public void Columns_reach_their_properties_by_name_and_convert_from_any_json_form()
    {
        var table = new FishTable();

        table.LoadFromJson("""
            [{}, { "INDEX": "7", "TextcodeName": "two\\nlines", "star_rarity": "5", "is_special": 2, "is_merchandise": "TRUE",
                   "boost_pricing": 1.5, "level_list_1": "Egg", "level_list_3": 99, "level_list_4": "", "level_list_2": "Adult_1" }]
            """);

        var row = table[7]!;
        // The JSON has no hatch_time, so 900 has to come from the row itself.
        Assert.Equal(("two\nlines", 900, 1.5f), (row.TextcodeName, row.HatchTime, row.BoostPricing));
        Assert.True(row.IsSpecial && row.IsMerchandise);
        // The list follows the numbers in the column names, not the order in the text, and the
        // empty fourth entry adds nothing.
        Assert.Equal([eFishLevelType.Egg, (eFishLevelType)99, eFishLevelType.Adult_1], row.LevelList);
    }

    [Fact]
    public void What_does_not_fit_is_skipped_and_the_rest_loads()
    {
        var table = new FishTable();
        var faults = new List<TableFault>();

        table.LoadFromJson("""
            [{ "icon": "early", "index": 7, "star_rarity": 1.5, "level_list_1": "egg", "hatch_time": 1, "colour": 1, "list_order": 3 },
             { "index": 7, "list_order": 4 },
             { "index": "x" }]
            """, faults.Add);

        var row = Assert.Single(table.Dict.Values);
        Assert.Equal(("", 0, 0, 3), (row.Icon, row.StarRarity, row.LevelList.Count, row.ListOrder));
        // A fault is labelled by one-based position until the row's index has been read, hence "#1
        // icon" but "7 star_rarity". "7 index" is the duplicate row, whose list_order 4 must not
        // replace 3.
        Assert.Equal(
            ["#1 icon", "7 star_rarity", "7 level_list_1", "7 hatch_time", "7 colour", "7 index", "#3 index"],
            faults.Select(fault => $"{fault.Row} {fault.Column}"));
    }

    [Fact]
    public void A_draw_follows_the_weights_and_never_gives_a_row_without_one()
    {
        var table = new FishMergeTable();
        Assert.Null(table.FindByRate());
        table.LoadFromJson("""[{"index":1}, {"index":2,"merge_rate":1}, {"index":3}, {"index":4,"merge_rate":3}]""");
        table.PreProcess();

        var counts = Enumerable.Range(0, 4000).CountBy(_ => table.FindByRate()!.Index).ToDictionary();

        Assert.Equal([2, 4], counts.Keys.Order());
        // Weights 1 and 3 give row 2 a quarter of the 4000 draws, so about 1000.
        Assert.InRange(counts[2], 900, 1100);
    }
}
