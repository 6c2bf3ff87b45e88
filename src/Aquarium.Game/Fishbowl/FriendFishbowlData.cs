using Aquarium.Game.Data;

namespace Aquarium.Game.Fishbowls;

/// <summary>Another player's tank as the service sent it. A player who has never saved has neither section.</summary>
public sealed record FriendFishbowlData(string nickname, string inDate, UserTankData? tankData, UserFishData? fishData);
