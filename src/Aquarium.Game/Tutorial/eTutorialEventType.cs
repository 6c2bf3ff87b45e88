namespace Aquarium.Game.Tutorial;

/// <summary>What the player did, as far as a tutorial may be waiting for it.</summary>
public enum eTutorialEventType
{
    None = 0,
    Skip = 1,
    TapContinue = 2,
    BuyEgg = 3,
    FishGrowthManageBtnClick = 4,
    FishGrowthBoostBtnClick = 5,
    FishGrowthUpgradeBtnClick = 6,
    FishGrowthSendBtnClick = 7,
    CloseFishGrowthManagePopup = 8,
    FishEvolutionBubbleClick = 9,
    FishbowlPropertyItemClick = 10,
    FishbowlPropertyFreeChargeBtnClick = 11,
    FishFoodBtnClick = 12,
}
