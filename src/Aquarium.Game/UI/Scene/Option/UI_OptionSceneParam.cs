namespace Aquarium.Game;

/// <summary>Opens the settings.</summary>
public sealed class UI_OptionSceneParam : UIBaseParam
{
    public override bool IsUseEscapeKey => !TutorialBase.EscapeKeyBlocked;
}
