namespace Aquarium.Game.UI;

/// <summary>Opens the coin fever's level, which is read from the profile.</summary>
public sealed class UI_CoinFeverPopupParam : UIBaseParam;
