/*
 * Plays a timed sequence in two halves: fish taken from a stage bowl are tweened into a carrier
 * bubble, then the player's own tank opens and a TankArrival brings them out there. Play attaches
 * the component and starts Show, which ends in Finish; a caller can also use Finish to skip ahead.
 * The bubble, the arrival and the fish in flight belong to this component, and OnDisabled lets go
 * of them wherever the sequence has got to. Finish alone picks the final view, ends the shared
 * stagecraft and reports the result.
 */
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Fishes;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>Fish dive into a bubble, it floats out of their bowl, and comes down in the player's tank.</summary>
public sealed class SendCinematic : Component
{
    private const float CAMERA_DISTANCE = 12;
    private const float START_RADIUS = 5;
    private const float LAUNCH_INTERVAL = 0.2f;
    private const float DIVE_SECONDS = 1;
    private const float SHRINK_SECONDS = 0.5f;
    private const float GULP_SECONDS = 0.15f;
    private const float RISE_HEIGHT = 8;
    private const float RISE_SECONDS = 3;
    private const float BOWL_SECONDS = 4;
    private const float TANK_SECONDS = 6.5f;
    private const float QUICK_TANK_SECONDS = 4.5f;

    private readonly FishbowlHandler m_bowls;
    private readonly IReadOnlyList<SentFish> m_sent;
    private readonly Action<int>? m_result;
    private readonly int m_homeIdx;
    /// <summary>
    /// Fish that Gather has taken off the bowl's live list. From then on they are this component's
    /// to destroy.
    /// </summary>
    private readonly List<Fish> m_flying = [];
    private SceneObject? m_bubble;
    private TankArrival? m_arrival;

    private SendCinematic(FishbowlHandler bowls, IReadOnlyList<SentFish> sent, Action<int>? result)
    {
        m_bowls = bowls;
        m_sent = sent;
        m_result = result;
        // Remembered now, because Show opens the player's tank and Finish needs the way back. With
        // no current bowl it is the first stage.
        m_homeIdx = bowls.Current?.idx ?? FishbowlHandler.FIRST_STAGE;
    }

    /// <summary>Destroying the cinematic stops it without an answer.</summary>
    public static SendCinematic Play(FishbowlHandler bowls, IReadOnlyList<SentFish> sent, bool isQuick, Action<int>? result)
    {
        var cinematic = bowls.Owner.AddChild(new SceneObject(nameof(SendCinematic))).Add(new SendCinematic(bowls, sent, result));
        cinematic.RunSequence(cinematic.Show(isQuick));
        return cinematic;
    }

    /// <summary>Goes to the end from wherever the show is. A special fish is left on screen, to be named.</summary>
    public void Finish()
    {
        this.SafeDestroy();

        // An early skip never leaves the bowl, so nothing else would take the camera back out.
        if (m_bowls.ShownStage is not null && TableMgr.Instance.Fishbowl[m_homeIdx] is { } home)
        {
            GameMgr.Instance.CameraHandler.OrbitCamera.SetTargetDistance(home.CameraStartDistance, forceDistance: false);
        }

        // Only the first sent fish decides where the show ends, so the list must hold at least
        // one.
        if (!m_sent[0].Entry.IsSpecialFish)
        {
            m_bowls.CreateFishbowl(m_homeIdx);
        }

        // Show removes the sent fish from the tank, and a skip can come before the arrival has
        // created them again, so a tank still on view is updated.
        m_bowls.ShownTank?.UpdateFish();
        Cinematic.End();
        m_result.SafeInvoke(ResultCode.DONE);
    }

    protected override void OnDisabled()
    {
        ReleaseBubble();
        m_arrival.SafeDestroy();
        m_flying.ForEach(fish => fish.SafeDestroy());
    }

    /// <summary>
    /// Quick mode spaces the launches 0.2 s apart; otherwise the fish all dive together. Three
    /// quick fish take 0.6 + 4 + 4.5 = 9.1 s, against 4 + 6.5 = 10.5 s for the full show.
    /// </summary>
    private IEnumerable<Wait> Show(bool isQuick)
    {
        Cinematic.Begin();
        if (m_bowls.ShownStage is { } bowl)
        {
            Gather(bowl);
            foreach (var fish in m_flying)
            {
                Launch(fish, isLast: fish == m_flying[^1]);
                if (isQuick)
                {
                    yield return Wait.Seconds(LAUNCH_INTERVAL);
                }
            }
        }

        yield return Wait.Seconds(BOWL_SECONDS);
        ReleaseBubble();
        m_bowls.CreateFishbowl(FishbowlHandler.OWN_TANK);
        if (m_bowls.ShownTank is { } tank)
        {
            // The tank opened with the sent fish already in it; they are to come out of the bubble instead.
            var entries = m_sent.Select(sent => sent.Entry).ToList();
            entries.ForEach(entry => tank.RemoveFish(entry.idx, entry.uniqueID));
            m_arrival = TankArrival.Play(tank, entries, isFollowed: !isQuick);
        }

        // The arrival needs 3 s to fall and 0.75 s before it follows a fish, so the quick wait
        // leaves 0.75 s after it and the full one 2.75 s.
        yield return Wait.Seconds(isQuick ? QUICK_TANK_SECONDS : TANK_SECONDS);
        Finish();
    }

    /// <summary>Takes the fish from their bowl, and sets them in a ring that looks at the bubble.</summary>
    private void Gather(StageFishbowl bowl)
    {
        var centre = bowl.DefaultTraget.Position;
        Cinematic.CloseIn(bowl, CAMERA_DISTANCE);
        m_bubble = FishEffects.TakeCarrier(m_bowls.Owner, centre);
        // The list is completed before the loop starts to edit LiveFishList. Records without a
        // fish in the bowl drop out, so m_flying can be shorter than m_sent.
        foreach (var fish in m_sent.Select(sent => bowl.FindFish(sent.Record)).OfType<Fish>().ToList())
        {
            bowl.LiveFishList.Remove(fish);
            m_flying.Add(fish);
            fish.RemoveHUD();
            fish.StopSchooling();
            fish.Owner.GetAllBelow<MeshView>().ForEach(view => view.DriftStrength = 0);
            // Each fish starts in a random direction, 5 units from the bubble; the clamp to the
            // water can change that distance.
            fish.Owner.Position = bowl.Water.Clamp(centre + (Chance.InSphere().Normalized() * START_RADIUS));
            fish.Owner.Face(centre);
        }
    }

    private void Launch(Fish fish, bool isLast) =>
        fish.Owner.MoveTo(m_bubble!.Position, DIVE_SECONDS, Ease.InQuad).Then(() =>
        {
            fish.Owner.ScaleTo(0, SHRINK_SECONDS);
            Gulp(isLast);
        });

    private void Gulp(bool isLast)
    {
        if (m_bubble is not { } bubble)
        {
            return;
        }

        // Quick fish arrive 0.2 s apart while each tween here lasts 0.15 s, so gulps can overlap.
        // Scaling to a fixed size, not back by a factor, keeps them from adding up.
        var gulp = bubble.TweenSequence()
            .Add(bubble.PunchScale(Vector3.One, GULP_SECONDS))
            .Add(bubble.ScaleTo(FishEffects.CARRIER_SCALE, GULP_SECONDS));
        // Only the last fish sends the bubble up, so it does not leave while others are still
        // diving.
        if (isLast)
        {
            gulp.Add(bubble.MoveBy(Vector3.UnitY * RISE_HEIGHT, RISE_SECONDS, Ease.InBackBy(1))).Then(ReleaseBubble);
        }
    }

    private void ReleaseBubble()
    {
        // Reached from the end of the rise, from Show and from OnDisabled. Clearing the field
        // keeps a later call from releasing the same carrier twice.
        FishEffects.Release(m_bubble);
        m_bubble = null;
    }
}
