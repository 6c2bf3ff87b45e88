namespace Aquarium.Game.Fishes;

/// <summary>The schools of a stage bowl.</summary>
public sealed class StageFishbowlSchoolController : SchoolMap;
