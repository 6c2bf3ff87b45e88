namespace Aquarium.Game.Fishes;

/// <summary>A pellet: falls from the box, splashes, and sinks until a fish eats it.</summary>
public sealed class FishbowlFeed(Ease dropCurve, SceneObject rippleEffectObj) : Component
{
    private const float RIPPLE_SECONDS = 1.5f;

    /// <summary>Seconds from the box to the water.</summary>
    public float duration = 1f;

    /// <summary>The share of the way to its resting point that it sinks each second.</summary>
    public float dopr2Speed = 0.3f;

    private FishbowlFeedController? m_controller;
    private Vector3 m_dropFromPos;
    private Vector3 m_dropToPos;
    private Vector3 m_endToPos;
    private float m_timer;
    private bool m_isDropped;

    /// <summary>Starts the fall from where it is; both points are in the controller's space.</summary>
    public void SetData(FishbowlFeedController controller, Vector3 dropToPos, Vector3 endToPos)
    {
        m_controller = controller;
        (m_dropFromPos, m_dropToPos, m_endToPos) = (Owner.LocalPosition, dropToPos, endToPos);
        (m_timer, m_isDropped) = (0f, false);
    }

    public void Remove() => m_controller?.RemoveFeed(this);

    /// <summary>Leaves a ripple behind at the surface.</summary>
    public void OnDrop()
    {
        rippleEffectObj.SetParent(null);
        rippleEffectObj.SetActive(true);
        rippleEffectObj.TweenSequence().Wait(RIPPLE_SECONDS).Then(rippleEffectObj.Destroy);
    }

    protected override void OnFrame()
    {
        if (m_controller is null)
        {
            return;
        }

        if (m_isDropped)
        {
            Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, m_endToPos, Maths.Clamp01(dopr2Speed * Clock.SmoothDelta));
            return;
        }

        m_timer += Clock.SmoothDelta;
        float share = dropCurve.At(m_timer / duration);
        Owner.LocalPosition = Vector3.Lerp(m_dropFromPos, m_dropToPos, Maths.Clamp01(share));
        if (share >= 1f)
        {
            m_isDropped = true;
            OnDrop();
        }
    }
}
