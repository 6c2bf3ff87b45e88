namespace Aquarium.Game.Cameras;

/// <summary>What a tap on the aquarium picks, and what a drag does.</summary>
public enum eCameraModeType
{
    Default = 0,
    Photo = 1,
    Edit = 2,
}
