namespace Aquarium.Game.UI;

/// <summary>What the editor does for the buttons of its control panel.</summary>
public sealed class UI_DecoPanelItemData
{
    public OnEventHandler? cancelBtnClickEventHandler;
    public OnEventHandler? storeBtnClickEventHandler;
    public OnEventHandler? confirmBtnClickEventHandler;
}
