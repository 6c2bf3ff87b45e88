namespace Aquarium.Game;

/// <summary>Opens the collection book.</summary>
public sealed class UI_CollectionSceneParam : UIBaseParam
{
    public override bool IsUseEscapeKey => !TutorialBase.EscapeKeyBlocked;
}
