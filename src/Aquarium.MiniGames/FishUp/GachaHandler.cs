/*
 * Gives the shared draw Tower Hop's cost, its saved record and the table column that weights its
 * rows.
 */
namespace MiniGames.FishUp;

/// <summary>The reward draws of Tower Hop.</summary>
public sealed class GachaHandler() : GachaHandlerBase(GACHA_COST)
{
    public const int GACHA_COST = 12;

    public override MiniGameData Record => Profile.miniGames.fishUpData;

    protected override int WeightOf(GachaTableRowData row) => row.BoxMiniGame01;
}
