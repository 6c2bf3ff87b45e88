namespace Aquarium.Game.UI;

/// <summary>A message, already localised, and what to do when it is accepted or dismissed.</summary>
public sealed class UI_MessagePopupParam : UIBaseParam
{
    public string title = "";
    public string message = "";
    public OnEventHandler? okBtnEventHandler;
    public OnEventHandler? closeBtnEventHandler;
}
