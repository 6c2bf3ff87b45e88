/*
 * Gives the shared draw loop its price, the profile record that pays and the column of weights.
 */
namespace MiniGames.FlappyFish;

/// <summary>The reward draws of Reef Dash.</summary>
public sealed class GachaHandler() : GachaHandlerBase(GACHA_COST)
{
    public const int GACHA_COST = 15;

    public override MiniGameData Record => Profile.miniGames.flappyFishData;

    protected override int WeightOf(GachaTableRowData row) => row.BoxMiniGame02;
}
