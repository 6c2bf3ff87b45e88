using Aquarium.Game.Data;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>Opens the list of a stage bowl's fish.</summary>
public sealed class UI_FishGrowthManagePopupParam : UIBaseParam
{
    public FishbowlData? fishbowlData;

    /// <summary>Lists the most grown fish first.</summary>
    public bool isSortByGrowthRate;

    public override bool IsUseEscapeKey => !TutorialBase.EscapeKeyBlocked;
}
