namespace Aquarium.Game.UI;

/// <summary>Where the photo mode was opened.</summary>
public enum eCameraSceneType
{
    UserFishbowl = 0,
    StageFishbowl = 1,
}
