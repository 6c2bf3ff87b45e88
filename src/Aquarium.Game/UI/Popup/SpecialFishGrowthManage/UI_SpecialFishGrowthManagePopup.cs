namespace Aquarium.Game;

// TODO(book)
[UIPrefabPath("UI/Popup/UI_SpecialFishGrowthManagePopup")]
public sealed class UI_SpecialFishGrowthManagePopup : UIPopup;
