namespace Aquarium.Game.UI;

/// <summary>What to do when the player wants the new version, and when the player goes on without it.</summary>
public sealed class UI_UpdatePopupParam : UIBaseParam
{
    public OnEventHandler? okBtnEventHandler;
    public OnEventHandler? closeBtnEventHandler;
}
