/*
 * Gives the shared reward draw its cost, this game's saved record and each row's weight from the
 * BoxMiniGame03 column.
 */
namespace MiniGames.AngryFish;

/// <summary>The reward draws of Frogfish Fling.</summary>
public sealed class GachaHandler() : GachaHandlerBase(GACHA_COST)
{
    public const int GACHA_COST = 18;

    public override MiniGameData Record => Profile.miniGames.angryFishData;

    protected override int WeightOf(GachaTableRowData row) => row.BoxMiniGame03;
}
