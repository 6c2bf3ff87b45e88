namespace Aquarium.Game;

/// <summary>The schools of a stage bowl.</summary>
public sealed class StageFishbowlSchoolController : SchoolMap;
