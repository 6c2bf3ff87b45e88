namespace Aquarium.Game.UI;

/// <summary>Which reset to confirm, and what to do once it is confirmed.</summary>
public sealed class UI_DecoResetPopupParam : UIBaseParam
{
    public eDecoResetPopupType type;
    public OnEventHandler? confirmBtnClickEventHandler;
}
