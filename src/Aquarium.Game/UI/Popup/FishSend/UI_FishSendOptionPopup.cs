/*
 * Declares a popup whose whole layout is one empty node.
 */
namespace Aquarium.Game;

// TODO(screens)
[UIPrefabPath("UI/Popup/UI_FishSendOptionPopup")]
public sealed class UI_FishSendOptionPopup : UIPopup
{
    protected override UINode Layout() => new();
}
