namespace Aquarium.Game;

/// <summary>The controls beside the decoration being edited.</summary>
public sealed class UI_DecoPanelItem : UIComponent
{
    // TODO(screens): the panel.
    public void Refresh(float[] sliderValues)
    {
    }
}
