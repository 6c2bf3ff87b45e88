namespace Aquarium.Game.UI;

/// <summary>Opens the player's guest book as it was last loaded.</summary>
public sealed class UI_GuestBookListPopupParam : UIBaseParam;
