namespace Aquarium.Game.Cameras;

/// <summary>What a one-finger drag does to the orbit camera.</summary>
public enum eControlType
{
    None = 0,
    Move = 1,
    Rotate = 2,
}
