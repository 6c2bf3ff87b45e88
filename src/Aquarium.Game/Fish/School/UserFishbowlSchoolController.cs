namespace Aquarium.Game.Fishes;

/// <summary>The schools of a tank: the player's own, a friend's or the official one.</summary>
public sealed class UserFishbowlSchoolController : SchoolMap;
