namespace Aquarium.Dev;

/// <summary>The cast of one picture, by resource names. Each list is repeated until it has filled its places.</summary>
/// <param name="Back">Tall things behind the centrepiece.</param>
/// <param name="Sides">Things of middle height on both flanks.</param>
/// <param name="Front">Low things beside the path.</param>
/// <param name="Star">The large fish that poses in the middle.</param>
/// <param name="Pair">Two of these swim toward it.</param>
/// <param name="Shoal">These pass above it.</param>
internal sealed record Exhibit(
    string Sky, string Centrepiece, string Path, string[] Back, string[] Sides, string[] Front, string Star, string Pair, string Shoal)
{
    /// <summary>In page order.</summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        new("sky_lagoon", "house_castle", "tile_mosaic",
            ["coral_fan", "plant_kelp", "stone_spire"],
            ["coral_staghorn", "coral_tube", "coral_anemone", "coral_table", "plant_sea_grape"],
            ["coral_brain", "item_starfish", "coral_bubble"],
            Star: "emperor_angelfish", Pair: "clownfish", Shoal: "yellow_tang"),
        new("sky_blossom", "house_pagoda", "tile_stepping",
            ["tree_cherry", "tree_cherry", "tree_bamboo", "tree_willow", "tree_bamboo"],
            ["item_lantern", "item_lantern", "plant_fern", "stone_cairn", "plant_sword"],
            ["plant_moss_ball", "stone_pebbles", "plant_moss_ball"],
            Star: "butterfly_koi", Pair: "kohaku_koi", Shoal: "comet"),
        new("sky_deep", "item_shipwreck", "tile_plank",
            ["plant_kelp", "plant_kelp", "stone_spire", "stone_arch", "plant_kelp"],
            ["item_anchor", "item_chest", "plant_seagrass", "item_barrel", "coral_tube", "item_helmet", "coral_staghorn"],
            ["item_starfish", "coral_brain", "stone_pebbles"],
            Star: "whale_shark", Pair: "sea_turtle", Shoal: "moorish_idol"),
        new("sky_emerald", "house_windmill", "tile_lawn",
            ["tree_bonsai", "tree_bamboo", "mushroom_parasol"],
            ["mushroom_toadstool", "plant_fern", "plant_red_stem", "mushroom_chanterelle", "stone_boulder"],
            ["mushroom_button", "plant_moss_ball", "stone_pebbles"],
            Star: "betta", Pair: "discus", Shoal: "neon_tetra"),
        new("sky_moonlit", "house_shell", "tile_star",
            ["tree_willow", "mushroom_parasol", "plant_kelp"],
            ["mushroom_glow", "coral_glow", "stone_crystal", "mushroom_inkcap", "item_clam"],
            ["coral_bubble", "mushroom_button", "coral_bubble"],
            Star: "anglerfish", Pair: "lantern_jelly", Shoal: "stardust_tetra"),
        new("sky_sunset", "house_lighthouse", "tile_brick",
            ["tree_palm", "house_cottage", "tree_palm", "tree_maple", "tree_palm"],
            ["plant_seagrass", "item_barrel", "stone_boulder", "plant_red_stem", "coral_staghorn"],
            ["item_starfish", "stone_pebbles", "coral_brain"],
            Star: "dolphin", Pair: "seahorse", Shoal: "blue_tang"),
        new("sky_glacier", "house_cottage", "tile_checker",
            ["tree_pine", "tree_pine", "tree_pine", "stone_spire", "tree_pine"],
            ["stone_crystal", "stone_basalt", "stone_cairn", "mushroom_toadstool", "stone_basalt"],
            ["stone_pebbles", "coral_bubble", "mushroom_button"],
            Star: "orca", Pair: "narwhal", Shoal: "garibaldi"),
        new("sky_aurora", "house_temple", "tile_star",
            ["tree_maple", "tree_cherry", "tree_willow"],
            ["item_lantern", "item_lantern", "coral_glow", "stone_crystal", "mushroom_glow"],
            ["coral_bubble", "plant_moss_ball", "item_starfish"],
            Star: "star_whale", Pair: "crescent_angelfish", Shoal: "lantern_goldfish"),
    ];
}
