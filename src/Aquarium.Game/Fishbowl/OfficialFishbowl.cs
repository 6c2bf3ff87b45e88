/*
 * Opens a tank with a fixed sky and stock of fish: Open finds the sky's row by its resource name,
 * then expands the entries of the content file into single fish and creates them through Tank.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Fishes;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>The showcase tank. Its decorations are part of its scenery, and its fish are listed in a content file.</summary>
public sealed class OfficialFishbowl(SceneObject defaultTarget, SchoolMap schools, string skyName) : Tank(defaultTarget, schools)
{
    public const string FISH_FILE = "Table/official_tank_fish.json";

    public override void Open()
    {
        base.Open();
        if (Tables.Deco.TableRowDataList.Find(row => row.IsSky && row.Resource == skyName) is { } sky)
        {
            DecoHandler.ApplyDecoSky(sky.DecorationItemSkyIdx);
        }

        // A missing file reads as an empty list, so the tank then opens without fish.
        if (SaveJson.TryRead<List<FishData>>(ContentFiles.ReadText(FISH_FILE) ?? "[]", out var shoals))
        {
            // An entry with an amount of 3 becomes three identifiers, and CreateFish runs once for
            // each.
            var fishList = shoals.SelectMany(shoal => Enumerable.Repeat(new FishIdentifier(shoal.idx, 0), shoal.amount)).ToList();
            BowlModels.Prepare(fishList);
            CreateFish(fishList);
        }
    }

    protected override void Bind(Fish fish, FishTableRowData row, int uniqueID) => fish.SetData(row, uniqueID);
}
