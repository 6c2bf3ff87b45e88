namespace Aquarium.Game;

/// <summary>What follows the notice of a new version. OK leaves the notice open.</summary>
public sealed class UI_UpdatePopupParam : UIBaseParam
{
    public OnEventHandler? okBtnEventHandler;
    public OnEventHandler? closeBtnEventHandler;
}
