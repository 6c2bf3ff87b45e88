using Aquarium.Art;

namespace Aquarium.Game.UI;

/// <summary>
/// Sets up the screens that open slowest on a canvas that is never shown, once the game has nothing else to do, so that their
/// panels, icons and texts are painted by then and their first frame need not wait for them.
/// </summary>
public static class ScreensAhead
{
    public static IEnumerable<Wait> PaintWhenIdle()
    {
        // Without a window nothing is painted, and the screens would only be built for nothing.
        if (Services.Find<IRenderer>() is null)
        {
            yield break;
        }

        yield return Wait.Until(IsIdle);
        var root = new UINode("Scene").Fill().Having(new RectSafeArea());
        var canvas = World.Add(new UICanvas(nameof(ScreensAhead)) { PaintsAhead = true, TakesInput = false }.With(root));
        root.Get<RectSafeArea>()!.UpdateSafeArea();
        SetUp<UI_ShopScene>(root, new UI_ShopSceneParam());
        SetUp<UI_FishHatcheryScene>(root, new UI_FishHatcherySceneParam());

        // The canvas is painted ahead at the end of the frame in which it was set up.
        yield return Wait.NextFrame;
        canvas.SafeDestroy();
    }

    /// <summary>Only the tank is shown, and nothing moves in: setting the screens up costs a frame that nobody waits for.</summary>
    private static bool IsIdle()
    {
        var ui = UIMgr.Instance;
        return ui.CurrentScene is UI_MainScene && !ui.IsPopup && !ui.IsFade && !ModelIcons.IsBusy && !GameMgr.Instance.Pause
            && UIScreen.IsLandscape == Device.Display.IsLandscape;
    }

    private static void SetUp<T>(UINode root, UIBaseParam param) where T : UIScene, new()
    {
        if (UIMgr.Instance.GetScene<T>() is null)
        {
            root.AddChild(UIComponent.Embed(out T screen).Fill());
            screen.OnSetup(param);
        }
    }
}
