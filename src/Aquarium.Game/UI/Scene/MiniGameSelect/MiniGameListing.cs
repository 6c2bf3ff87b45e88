/*
 * Describes the mini-games to the launcher as data, so the cards and the prize list need no code
 * per game. Two functions in each entry pick the game's record from the player's data and its
 * weight from a prize row.
 */
using Aquarium.Art;
using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>What the launcher knows of a mini-game.</summary>
public sealed record MiniGameListing(
    eMiniGameType Type, string NameKey, string DescKey,
    Func<UserMiniGamesData, MiniGameData> Record, Func<GachaTableRowData, int> PrizeWeight)
{
    /// <summary>
    /// The order here is the order of the cards. The numbers of the weight columns do not follow
    /// it: FlappyFish reads BoxMiniGame02 and FishUp BoxMiniGame01.
    /// </summary>
    public static IReadOnlyList<MiniGameListing> All { get; } =
    [
        new(eMiniGameType.FlappyFish, Texts.MinigameNameFlappyFish, Texts.MinigameDescFlappyFish,
            games => games.flappyFishData, prize => prize.BoxMiniGame02),
        new(eMiniGameType.FishUp, Texts.MinigameNameFishUp, Texts.MinigameDescFishUp,
            games => games.fishUpData, prize => prize.BoxMiniGame01),
        new(eMiniGameType.AngryFish, Texts.MinigameNameAngryFish, Texts.MinigameDescAngryFish,
            games => games.angryFishData, prize => prize.BoxMiniGame03),
    ];

    /// <summary>
    /// The enum member's name ends the path, so renaming a member also changes which picture is
    /// looked up.
    /// </summary>
    public string PicturePath => CourseArt.POSTER_FOLDER + Type;
}
