namespace Aquarium.Game.Effects;

/// <summary>Rights a tilted object, like a roly-poly toy.</summary>
public sealed class Ottogi : Component
{
    public float m_damping = 1f;

    protected override void OnFrame() =>
        Owner.Rotation = Quaternion.Lerp(Owner.Rotation, Quaternion.Identity, Maths.Clamp01(m_damping * Clock.SmoothDelta));
}
