using Aquarium.Game.Cameras;
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.UI;

namespace Aquarium.Game.Decos;

/// <summary>A decoration standing in a tank, or held over it.</summary>
public sealed class Deco(float radius, float height) : Component, IObject
{
    /// <summary>
    /// How far around its footprint an eye already counts as inside: the camera's near plane cuts a piece that close, and
    /// then its inside would fill the view.
    /// </summary>
    private const float EYE_CLEARANCE = 0.4f;

    private readonly List<Drawable> m_hiddenViews = [];

    /// <summary>Its placement in the preset; none while it is only a held copy.</summary>
    public DecoPlacementData? TankDecoData { get; private set; }

    /// <summary>The radius of its footprint in the world.</summary>
    public float Radius => radius * Owner.WorldScale.X;

    public float Height => height * Owner.WorldScale.Y;

    /// <summary>Looking at a decoration keeps the zoom.</summary>
    public float TargetDistance => GameMgr.Instance.CameraHandler.OrbitCamera.distance;

    public void SetData(DecoPlacementData data) => TankDecoData = data;

    /// <summary>Whether a point stands within its footprint and below its top, or just outside them.</summary>
    public bool Encloses(Vector3 point)
    {
        Vector3 foot = Owner.Position;
        float reach = Radius + EYE_CLEARANCE;
        return Vector2.DistanceSquared(new Vector2(point.X, point.Z), new Vector2(foot.X, foot.Z)) < reach * reach
            && point.Y > foot.Y - EYE_CLEARANCE && point.Y < foot.Y + Height + EYE_CLEARANCE;
    }

    public Vector3 GetPivotPosition(float value) => Owner.Position;

    // A camera that wanders into a plant or a rock sees past it rather than its flat inside.
    protected override void OnLateFrame()
    {
        bool isHidden = m_hiddenViews.Count > 0;
        bool shouldHide = Camera.Main is { } camera && Encloses(camera.Owner.Position);
        if (shouldHide == isHidden)
        {
            return;
        }

        if (shouldHide)
        {
            Stage.Collect(Owner, m_hiddenViews);
        }

        foreach (Drawable view in m_hiddenViews)
        {
            view.Enabled = !shouldHide;
        }

        if (!shouldHide)
        {
            m_hiddenViews.Clear();
        }
    }

    /// <summary>Takes it in hand, but only while the editor is open.</summary>
    public void OnTouched()
    {
        if (UIMgr.Existing?.GetScene<UI_DecoScene>() is not { } editor)
        {
            return;
        }

        GameMgr.Instance.DecoHandler.SelectDeco(this, (code, sliderValues) =>
        {
            if (code == ResultCode.DONE)
            {
                editor.ControlPanelActive = true;
                editor.DecoPanelItem.Refresh(sliderValues);
            }
        });
    }
}
