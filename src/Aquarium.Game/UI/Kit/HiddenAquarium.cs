using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>
/// Has only the sky drawn behind a sheet while it shows: its backdrop covers the aquarium, whose fish and decorations would
/// otherwise cost the sheet's frames as much as the aquarium's own. What the scenes asked for comes back when it hides.
/// </summary>
public sealed class HiddenAquarium : UIComponent
{
    private static CameraHandler? Cameras => GameMgr.Existing?.CameraHandler.OrNull();

    protected override void OnEnabled() => Cameras?.HideAquariumBehind(this, hidden: true);

    protected override void OnDisabled() => Cameras?.HideAquariumBehind(this, hidden: false);
}
