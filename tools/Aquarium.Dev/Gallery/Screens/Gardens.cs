namespace Aquarium.Dev;

/// <summary>
/// Tank layouts of the neighbours, each of its own: a landmark at the back with its companions grouped about it, a second
/// group across from it, and small things scattered in front, under a sky that suits them.
/// </summary>
internal static class Gardens
{
    private const float SEABED_Y = Aquarium.Art.BowlArt.SEABED_Y;

    private static readonly Garden[] ALL =
    [
        new("sky_emerald", "house_castle", ["tree_willow", "coral_fan", "stone_arch"], ["plant_moss_ball", "mushroom_button", "item_starfish"]),
        new("sky_sunset", "house_lighthouse", ["tree_palm", "stone_boulder", "item_anchor"], ["item_clam", "plant_seagrass", "stone_pebbles"]),
        new("sky_blossom", "house_pagoda", ["tree_cherry", "tree_bonsai", "fence_bamboo"], ["plant_lotus", "stone_pebbles", "item_lantern"]),
        new("sky_deep", "item_shipwreck", ["item_chest", "coral_table", "tree_driftwood"], ["item_barrel", "item_helmet", "coral_anemone"]),
        new("sky_moonlit", "house_windmill", ["mushroom_parasol", "mushroom_shelf", "fence_log"], ["mushroom_glow", "mushroom_inkcap", "plant_fern"]),
        new("sky_glacier", "stone_crystal", ["stone_spire", "tree_pine", "stone_basalt"], ["stone_cairn", "coral_bubble", "plant_moss_ball"]),
        new("sky_aurora", "house_temple", ["coral_glow", "coral_staghorn", "plant_kelp"], ["mushroom_glow", "coral_brain", "item_starfish"]),
        new("sky_lagoon", "house_shell", ["coral_brain", "coral_tube", "plant_sea_grape"], ["item_clam", "coral_anemone", "plant_sword"]),
    ];

    // Where the companions stand about the landmark, and the second group about its own middle: (x, z, scale).
    private static readonly (float X, float Z, float Scale)[] AROUND_LANDMARK = [(-4.2f, -1.2f, 1.1f), (3.6f, 0.8f, 0.95f), (-1.8f, -4.4f, 0.8f)];
    private static readonly (float X, float Z, float Scale)[] ACROSS = [(0f, 0f, 1.25f), (2.6f, -2.4f, 0.85f), (-2.2f, 1.8f, 0.75f)];

    /// <summary>The decorations and sky of the neighbour at this place in the street; the street repeats after eight.</summary>
    public static TankDecoData Of(int neighbour)
    {
        var garden = ALL[neighbour % ALL.Length];
        var random = new Random(neighbour);
        var deco = new TankDecoData { skyDecoIdx = IndexOf(garden.Sky) };

        // Landmarks take turns on the left and the right, so that two tanks in a row do not look alike.
        float side = neighbour % 2 == 0 ? 1 : -1;
        var landmark = new Vector2(side * 4.5f, 8f);
        var across = new Vector2(-side * 7f, 3.5f);
        Place(deco, garden.Landmark, landmark, 1.3f, random);
        foreach (var (i, (x, z, scale)) in AROUND_LANDMARK.Index())
        {
            Place(deco, garden.Companions[i], landmark + new Vector2(x * side, z), scale, random);
        }

        foreach (var (i, (x, z, scale)) in ACROSS.Index())
        {
            Place(deco, garden.Companions[(i + 1) % garden.Companions.Length], across + new Vector2(x * side, z), scale, random);
        }

        for (int i = 0; i < 7; i++)
        {
            var (sin, cos) = MathF.SinCos(i * 2.4f + neighbour);
            var spot = new Vector2(sin * (3f + i * 0.9f), cos * 2.5f - 2f + i % 3);
            Place(deco, garden.Small[i % garden.Small.Length], spot, 0.7f + (i % 3 * 0.15f), random);
        }

        return deco;
    }

    private static void Place(TankDecoData deco, string resource, Vector2 spot, float scale, Random random)
    {
        var placement = new DecoPlacementData { idx = IndexOf(resource) };
        float jitter = (float)random.NextDouble() - 0.5f;
        placement.SetData(spot.X + jitter * 0.8f, SEABED_Y, spot.Y - jitter * 0.6f, jitter * 70f, scale * (1f + jitter * 0.15f));
        deco.decoPlacementDataList.Add(placement);
    }

    private static int IndexOf(string resource) => TableMgr.Instance.Deco.TableRowDataList.First(row => row.Resource == resource).Index;

    private sealed record Garden(string Sky, string Landmark, string[] Companions, string[] Small);
}
