namespace Aquarium.Game.Table;

/// <summary>A prize, with its weight in each lucky box and in each mini-game's reward box.</summary>
public sealed class GachaTableRowData : TableRowData<GachaTableRowData>
{
    public eRewardType RewardType { get; private set; }

    /// <summary>The fish or decoration that it gives.</summary>
    public int RewardRefIdx { get; private set; }

    /// <summary>The coins or experience that it gives.</summary>
    public int RewardAmount { get; private set; }

    public int BoxFree { get; private set; }
    public int BoxSilver { get; private set; }
    public int BoxGold { get; private set; }
    public int BoxMiniGame01 { get; private set; }
    public int BoxMiniGame02 { get; private set; }
    public int BoxMiniGame03 { get; private set; }
}
