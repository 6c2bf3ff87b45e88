namespace Aquarium.Game.UI;

/// <summary>The player whose guest book is signed.</summary>
public sealed class UI_GuestBookInputPopupParam : UIBaseParam
{
    public string nickname = "";
    public string inDate = "";
}
