namespace Aquarium.Game;

/// <summary>Where photo mode was opened.</summary>
public enum eCameraSceneType
{
    UserFishbowl = 0,
    StageFishbowl = 1,
}
