namespace Aquarium.Game.UI;

/// <summary>A screen on a canvas of its own, in front of all scenes, popups and overlays, which it leaves as they are.</summary>
public abstract class ModalScreen : UIBase
{
    private const int CANVAS_ORDER = 1000;

    /// <summary>Null when one of its kind is open already, as it is when a held button repeats.</summary>
    public static T? Open<T>() where T : ModalScreen, new()
    {
        if (World.Find<T>().IsAlive())
        {
            return null;
        }

        World.Add(new UICanvas(nameof(ModalScreen)) { Order = CANVAS_ORDER, IsModal = true }.With(Embed(out T screen).Fill()));
        return screen;
    }

    public override void OnCloseBtnClick(SceneObject? go) => Owner.Parent.SafeDestroy();

    // Late, so that the screens behind do not hear the same key once this one has gone.
    protected override void OnLateFrame()
    {
        if (Input.BackPressed)
        {
            Escape();
        }
    }
}
