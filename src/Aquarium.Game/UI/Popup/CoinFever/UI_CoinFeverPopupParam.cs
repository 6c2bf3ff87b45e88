namespace Aquarium.Game;

/// <summary>Opens the coin fever's upgrade dialog.</summary>
public sealed class UI_CoinFeverPopupParam : UIBaseParam;
