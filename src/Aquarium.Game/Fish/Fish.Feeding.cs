/*
 * Makes a fish hunt pellets. SetFeed starts a sequence that switches the fish to the feeding state
 * and keeps it supplied with a target, while the waypoint check steers it in and, within a mouth's
 * length, starts a bite. A well-aimed bite removes the pellet through its controller, which
 * shrinks the same list that the sequence polls, and an empty list returns the fish to swimming.
 * The flag m_isPlayingBite keeps bites from overlapping.
 */
namespace Aquarium.Game.Fishes;

public sealed partial class Fish
{
    private const float ARRIVAL_WIDENING = 0.25f;
    private const float MAX_CHOOSING_PAUSE = 2f;
    private const float STUCK_LIMIT = 2f;
    private const float RUSH_SHARE = 0.8f;
    private const float FLURRY_RISE_SECONDS = 0.2f;
    private const float FLURRY_FALL_SECONDS = 0.6f;

    /// <summary>
    /// Facing and target direction are unit vectors, so their dot product is the cosine of the
    /// angle between them: 20 degrees off gives 0.94 and passes 0.87, 40 degrees gives 0.77 and
    /// misses.
    /// </summary>
    private static readonly float BITE_AIM = MathF.Cos(30f * Maths.TO_RADIANS);

    public float m_backwardDuration = 1f;
    public float m_rushDuration = 0.15f;

    private TimedSequence? m_feedCoroutine;
    private Tween? m_biteSequence;

    /// <summary>Chases the pellets of a list, after a delay, until the list is empty.</summary>
    public void SetFeed(List<FishbowlFeed> feedList, float? delay = null)
    {
        // Two running sequences would both set the state and the target. The new one reads the
        // list itself on each turn, so pellets added later are found too.
        m_feedCoroutine?.Stop();
        m_feedCoroutine = RunSequence(ChoosePellets(feedList, delay));
    }

    // A bite would fight a cinematic for the fish's position.
    public override void StopSchooling()
    {
        StopBite();
        base.StopSchooling();
    }

    protected override void CheckForDistanceToWaypoint()
    {
        SchoolController school = SchoolController!;
        float distance = Vector3.Distance(Owner.Position, m_wayPoint);
        if (StateType == eSchoolChildStateType.Feeding)
        {
            CloseIn(distance, school._newDelta);
            return;
        }

        // While swimming, m_stuckCounter is a length added to the radius: with a waypoint distance
        // of 2, the radius grows from 2 to 4 in four seconds.
        if (distance < school._waypointDistance + m_stuckCounter)
        {
            Wander(0f);
            m_stuckCounter = 0f;
        }

        // The arrival radius widens all the time, so that no fish circles a waypoint for ever.
        m_stuckCounter += school._newDelta * school._waypointDistance * ARRIVAL_WIDENING;
    }

    private IEnumerable<Wait> ChoosePellets(List<FishbowlFeed> feedList, float? delay)
    {
        if (delay is { } seconds)
        {
            yield return Wait.Seconds(seconds);
        }

        StateType = eSchoolChildStateType.Feeding;
        while (feedList.Count > 0)
        {
            if (!m_targetFishbowlFeed.IsAlive())
            {
                Feed(feedList.GetSafeRandom()!);
            }

            // A random pause of up to 2 seconds keeps fish from choosing in step; it also delays
            // noticing that the list is empty.
            yield return Wait.Seconds(MAX_CHOOSING_PAUSE * Chance.Value);
        }

        StateType = eSchoolChildStateType.Swim;
        m_isChasingFood = false;
    }

    private void CloseIn(float distance, float seconds)
    {
        m_isChasingFood = distance > MouthLength;
        if (m_isChasingFood)
        {
            // The distance exceeds MouthLength here, so the share stays below 1: 0.25 at four
            // mouth lengths, nearing 1 on arrival.
            m_damping = Maths.Lerp(FEEDING_DAMPING_MIN, FEEDING_DAMPING_MAX, MouthLength / distance);
        }
        else if (!m_isPlayingBite)
        {
            Bite();
            // While feeding, the counter holds seconds. A bite that starts adds one frame's time;
            // with no live pellet each frame adds its own, until the fish leaves after 2 seconds.
            m_stuckCounter += seconds;
            if (m_stuckCounter >= STUCK_LIMIT)
            {
                SetRandomWaypoint();
                m_stuckCounter = 0f;
            }
        }
    }

    /// <summary>Backs off a little, then rushes in with a flurry of the fins.</summary>
    private void Bite()
    {
        if (!m_targetFishbowlFeed.IsAlive())
        {
            return;
        }

        m_isPlayingBite = true;
        Vector3 start = Owner.Position;
        // A run-up of 0.3 takes the fish back by 0.3 and then to 0.24 ahead of where it started.
        Vector3 runUp = Owner.Forward * (MouthLength * Chance.Range(0.1f, 0.45f));
        m_biteSequence = this.TweenSequence()
            .Add(Owner.MoveTo(start - runUp, m_backwardDuration * Chance.Range(0.4f, 1f)))
            .Call(Flurry)
            .Add(Owner.MoveTo(start + runUp * RUSH_SHARE, m_rushDuration * Chance.Range(0.75f, 1.25f)))
            .Then(Swallow);
    }

    private void Flurry()
    {
        float peak = Chance.Range(2.5f, 3.5f);
        this.TweenSequence()
            .Add(this.TweenNumber(m_animationSpeed, peak, FLURRY_RISE_SECONDS, speed => m_animationSpeed = speed))
            .Add(this.TweenNumber(peak, m_originAnimationSpeed, FLURRY_FALL_SECONDS, speed => m_animationSpeed = speed));
    }

    private void Swallow()
    {
        Vector3 toPellet = (m_wayPoint - Owner.Position).Normalized();
        // On the very waypoint there is no direction to compare, so that counts as a hit. A miss
        // leaves the pellet, and CloseIn can bite again.
        if (toPellet == Vector3.Zero || Vector3.Dot(Owner.Forward, toPellet) > BITE_AIM)
        {
            m_targetFishbowlFeed.OrNull()?.Remove();
            m_stuckCounter = 0f;
        }

        m_isPlayingBite = false;
    }

    private void GiveUpBiteAtNothing()
    {
        if (m_isPlayingBite && !m_targetFishbowlFeed.IsAlive())
        {
            StopBite();
        }
    }

    private void StopBite()
    {
        m_biteSequence?.Kill();
        // A bite cut short never reaches Swallow, and a flag left set would block further bites.
        m_isChasingFood = m_isPlayingBite = false;
        m_animationSpeed = m_originAnimationSpeed;
    }
}
