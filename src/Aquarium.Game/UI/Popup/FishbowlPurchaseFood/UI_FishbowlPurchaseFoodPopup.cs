namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_FishbowlPurchaseFoodPopup")]
public sealed class UI_FishbowlPurchaseFoodPopup : UIPopup
{
    protected override UINode Layout() => new();
}
