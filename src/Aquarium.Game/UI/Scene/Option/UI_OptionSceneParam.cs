/*
 * Lets the settings use the escape key except while the tutorial blocks it.
 */
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>Opens the settings.</summary>
public sealed class UI_OptionSceneParam : UIBaseParam
{
    public override bool IsUseEscapeKey => !TutorialBase.EscapeKeyBlocked;
}
