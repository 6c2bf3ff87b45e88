/*
 * Holds the string keys of the sounds, and gathers the effects into one list.
 */
namespace Aquarium.Game.Config;

/// <summary>The keys of the aquarium's music and effects.</summary>
public static class SoundKeys
{
    public const string MAIN_BGM = "main_bgm";
    public const string BTN_CLICK = "btn_click";
    public const string BUBBLE_TAP = "bubble_tap";
    public const string DECO_PLACED = "deco_placed";
    public const string FISH_UPGRADE = "fish_upgrade";
    public const string TREASURE_CHEST_OPEN = "treasure_chest_open";
    public const string RANDOM_BOX_BGM = "random_box_bgm";

    /// <summary>
    /// MAIN_BGM is the only key left out, while RANDOM_BOX_BGM is in. A new effect key has to be
    /// added here too.
    /// </summary>
    public static readonly IReadOnlyList<string> EFFECTS =
        [BTN_CLICK, BUBBLE_TAP, DECO_PLACED, FISH_UPGRADE, TREASURE_CHEST_OPEN, RANDOM_BOX_BGM];
}
