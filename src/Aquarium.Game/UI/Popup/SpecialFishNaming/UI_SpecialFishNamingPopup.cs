namespace Aquarium.Game;

// TODO(book)
[UIPrefabPath("UI/Popup/UI_SpecialFishNamingPopup")]
public sealed class UI_SpecialFishNamingPopup : UIPopup;
