namespace Aquarium.Game.Data;

/// <summary>What a rewarded advertisement is watched for.</summary>
public enum eAdvertisementType
{
    None = 0,
    FreeCoin = 1,
    FreeGacha = 2,
    Special_1 = 11,
    Special_2 = 12,
    Special_3 = 13,
    MiniGame_FreeCount = 21,
    GuestBook_Reward = 31,
    Hatch_Immediately = 41,
}
