namespace Aquarium.Game;

/// <summary>What the message dialog says, already in the player's language, and what follows its closing.</summary>
public sealed class UI_MessagePopupParam : UIBaseParam
{
    public string title = "";
    public string message = "";
    public OnEventHandler? okBtnEventHandler;
    public OnEventHandler? closeBtnEventHandler;
}
