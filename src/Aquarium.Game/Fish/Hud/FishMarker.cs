using Aquarium.Game.UI;


namespace Aquarium.Game.Fishes;

/// <summary>Floats above a fish: it faces the camera, keeps its size whatever the fish's, and fades with the HUD.</summary>
public abstract class FishMarker(Vector3 defaultScale) : Component
{
    protected Fish? m_targetFish;

    public virtual void SetData(Fish fish)
    {
        m_targetFish = fish;
        Owner.SetParentReset(fish.HeartTransform);
    }

    protected override void OnLateFrame()
    {
        if (m_targetFish.IsAlive() && Camera.Main is { } camera)
        {
            Owner.Rotation = Rotations.Facing(Owner.Position - camera.Owner.Position);
        }

        Owner.WorldScale = defaultScale * defaultScale * CanvasHider.AlphaScale;
    }
}
