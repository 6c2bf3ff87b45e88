namespace Aquarium.Game.UI;

/// <summary>Opens the player's own card.</summary>
public sealed class UI_FriendMyInfoPopupParam : UIBaseParam;
