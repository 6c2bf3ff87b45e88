namespace Aquarium.Game.Fishes;

/// <summary>What a schooling fish is busy with.</summary>
public enum eSchoolChildStateType
{
    Swim = 0,
    Feeding = 1,
}
