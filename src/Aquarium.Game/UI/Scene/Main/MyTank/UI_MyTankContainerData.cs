/*
 * Carries one optional callback per button, which the row reads at each click, so a handler can
 * still be changed after SetData.
 */
namespace Aquarium.Game.UI;

/// <summary>What the own tank's five buttons do.</summary>
public sealed class UI_MyTankContainerData
{
    public OnEventHandler? specialBtnClickEventHandler;
    public OnEventHandler? placementBtnClickEventHandler;
    public OnEventHandler? hatcheryBtnClickEventHandler;
    public OnEventHandler? decoBtnClickEventHandler;
    public OnEventHandler? decoShopBtnClickEventHandler;
}
