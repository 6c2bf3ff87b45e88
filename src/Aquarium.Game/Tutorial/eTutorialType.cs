namespace Aquarium.Game.Tutorial;

/// <summary>The eight tutorials, in the order in which waiting ones play.</summary>
public enum eTutorialType
{
    GameStart = 0,
    EvolutionBubble = 1,
    TankManagement = 2,
    FishHungerRecovery = 3,
    FirstAdultFish = 4,
    UnlockMyTank = 5,
    EncyclopediaPage = 6,
    OptionDataSave = 7,
}
