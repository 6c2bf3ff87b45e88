namespace MiniGames.FlappyFish;

/// <summary>A diamond in a gap, which the fish must touch.</summary>
public sealed class Diamond : DiamondBase
{
    private const float REACH = 0.55f;

    private SceneObject? m_collider;

    public void OnPickup() => Pickup();

    public override void SetShown(bool isShown)
    {
        base.SetShown(isShown);
        (m_collider ??= Owner.AddTrigger(Tags.DIAMOND, new HitSphere(REACH))).SetActive(isShown);
    }
}
