namespace Aquarium.Game.UI;

/// <summary>Opens the sign-in popup: to get into the game, or to link the signed-in guest.</summary>
public sealed class UI_LoginPopupParam : UIBaseParam
{
    /// <summary>True links the guest to Google or Apple.</summary>
    public bool changeCustomToFederation;

    public override bool IsUseEscapeKey => changeCustomToFederation;
}
