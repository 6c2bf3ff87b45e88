namespace Aquarium.Game;

/// <summary>A decoration standing in a tank, or held over it.</summary>
public sealed class Deco(float radius, float height) : Component, IObject
{
    /// <summary>Its placement in the preset; none while it is only a held copy.</summary>
    public DecoPlacementData? TankDecoData { get; private set; }

    /// <summary>The radius of its footprint in the world.</summary>
    public float Radius => radius * Owner.WorldScale.X;

    public float Height => height * Owner.WorldScale.Y;

    /// <summary>Looking at a decoration keeps the zoom.</summary>
    public float TargetDistance => GameMgr.Instance.CameraHandler.OrbitCamera.distance;

    public void SetData(DecoPlacementData data) => TankDecoData = data;

    public Vector3 GetPivotPosition(float value) => Owner.Position;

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
