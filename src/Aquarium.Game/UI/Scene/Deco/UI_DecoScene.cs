namespace Aquarium.Game;

/// <summary>The decoration editor.</summary>
public sealed class UI_DecoScene : UIScene
{
    // TODO(screens): the scene.
    public bool ControlPanelActive { get; set; }

    public UI_DecoPanelItem DecoPanelItem { get; } = new();
}
