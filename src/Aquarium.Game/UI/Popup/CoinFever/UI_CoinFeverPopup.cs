namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_CoinFeverPopup")]
public sealed class UI_CoinFeverPopup : UIPopup
{
    protected override UINode Layout() => new();
}
