namespace Aquarium.Game.UI;

/// <summary>How the game quits, once the player has chosen to.</summary>
public sealed class UI_UnsavedExitPopupParam : UIBaseParam
{
    public OnEventHandler? quit;
}
