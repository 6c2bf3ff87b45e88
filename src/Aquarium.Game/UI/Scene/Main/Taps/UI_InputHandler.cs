using Aquarium.Game.Cameras;
using Aquarium.Game.Config;
using Aquarium.Game.Fishes;

namespace Aquarium.Game.UI;

/// <summary>Lies behind the HUD, and turns a touch of the aquarium into a popped bubble or into coins.</summary>
public sealed class UI_InputHandler : UIComponent, IPressTarget
{
    private readonly Queue<UI_TapCoinEffectItem> m_poolList = [];
    private readonly List<UI_TapCoinEffectItem> m_usePoolList = [];
    private int m_effectDepthCount;

    public void OnPointerDown(PointerEvent eventData)
    {
        // The second click of a double click on a dialog that has just closed was meant for the dialog, not for the bowl.
        if (TouchSettle.Of(Owner)?.HasSettled == false)
        {
            return;
        }

        var camera = GameMgr.Instance.CameraHandler.MainCamera;
        var ray = camera.ScreenToRay(eventData.Position);
        if (Rays.Cast(ray, GameConfig.Camera.CameraRaycastDistnace, Layers.Mask(Layers.Bubble), out var hit))
        {
            hit.Object.Get<Bubble>()?.OnTouched();
            return;
        }

        // Seen from afar a bubble is smaller than a finger, and its fish swims on while the finger comes down.
        if (Bubble.Near(camera, eventData.Position) is { } bubble)
        {
            bubble.OnTouched();
            return;
        }

        var clicker = GameMgr.Instance.ClickerHandler;
        if (clicker.Tap())
        {
            TakeEffect().SetData(clicker.TapPerCoin, eventData.Position, m_effectDepthCount++, ReturnEffect);
        }
    }

    protected override UINode Layout() => new UINode().Fill();

    private UI_TapCoinEffectItem TakeEffect()
    {
        if (!m_poolList.TryDequeue(out var item))
        {
            Node.With(Embed<UI_TapCoinEffectItem>(out item).Hidden());
        }

        m_usePoolList.Add(item);
        return item;
    }

    private void ReturnEffect(UI_TapCoinEffectItem item)
    {
        item.Owner.SetActive(false);
        m_poolList.Enqueue(item);
        m_usePoolList.Remove(item);
        if (m_usePoolList.Count == 0)
        {
            m_effectDepthCount = 0;
        }
    }
}
