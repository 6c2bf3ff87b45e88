using Aquarium.Game.Data;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>Opens the choice of what becomes of a fully grown fish.</summary>
public sealed class UI_FishSendOptionPopupParam : UIBaseParam
{
    public FishbowlFishData? fishData;

    public override bool IsUseEscapeKey => !TutorialBase.EscapeKeyBlocked;
}
