/*
 * Lets the escape key work in the collection book unless the tutorial blocks it, asking again at
 * each read.
 */
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>Opens the collection book.</summary>
public sealed class UI_CollectionSceneParam : UIBaseParam
{
    public override bool IsUseEscapeKey => !TutorialBase.EscapeKeyBlocked;
}
