namespace Aquarium.Game.UI;

/// <summary>Opens the odds of the free box.</summary>
public sealed class UI_GachaRewardListPopupParam : UIBaseParam;
