namespace Aquarium.Game;

/// <summary>Opens the odds of the free box.</summary>
public sealed class UI_GachaRewardListPopupParam : UIBaseParam;
