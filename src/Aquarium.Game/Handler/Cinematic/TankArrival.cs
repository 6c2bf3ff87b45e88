/*
 * Lets a carrier bubble fall into the tank, bursts it, and creates the given entries as live fish
 * that dash toward the camera. Play hangs the component below the tank and starts Show, which
 * destroys the component when it is done. If it is stopped during the fall, OnDisabled still gives
 * the bubble back. Show creates the fish itself, so the caller must first remove any that already
 * stand for these entries.
 */
using Aquarium.Game.Config;
using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Fishes;

namespace Aquarium.Game.Handler;

/// <summary>A bubble sinks into the player's tank and bursts, and new fish dash out toward the player.</summary>
public sealed class TankArrival : Component
{
    private const float CAMERA_DISTANCE = 15;
    private const float FALL_SECONDS = 3;
    private const float FOLLOW_DELAY = 0.75f;

    private static readonly Vector3 START_OFFSET = new(0, 8, -5);
    private static readonly Vector3 LANDING_OFFSET = new(0, 2, -5);
    private static readonly Vector2 DASH_SPREAD = new(5, 3);

    private SceneObject? m_bubble;

    private static CameraHandler Camera => GameMgr.Instance.CameraHandler;

    /// <summary>Destroying the arrival, or closing the tank, stops it.</summary>
    /// <param name="isFollowed">Whether the camera then turns to the fish.</param>
    public static TankArrival Play(UserFishbowl tank, IReadOnlyList<FishIdentifier> entries, bool isFollowed)
    {
        var arrival = tank.Owner.AddChild(new SceneObject(nameof(TankArrival))).Add(new TankArrival());
        arrival.RunSequence(arrival.Show(tank, entries, isFollowed));
        return arrival;
    }

    protected override void OnDisabled() => ReleaseBubble();

    private static void DashAtCamera(Fish fish, Vector3 from)
    {
        var eye = Camera.OrbitCamera.Owner.Position;
        // The dash misses the camera by up to 5 units along the world's X axis and 3 along Y, so
        // the fish fan out.
        var aside = new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)) * DASH_SPREAD;
        fish.Owner.Position = from;
        fish.Owner.Face(eye);
        fish.Run(eye + new Vector3(aside, 0));
    }

    private IEnumerable<Wait> Show(UserFishbowl tank, IReadOnlyList<FishIdentifier> entries, bool isFollowed)
    {
        Cinematic.CloseIn(tank, CAMERA_DISTANCE);
        var centre = tank.DefaultTraget.Position;
        var landing = centre + LANDING_OFFSET;
        // The bubble starts 8 above the centre and lands 2 above it, a drop of 6 units.
        m_bubble = FishEffects.TakeCarrier(tank.Owner.Parent, centre + START_OFFSET);
        m_bubble.MoveTo(landing, FALL_SECONDS, Ease.OutBackBy(1));
        yield return Wait.Seconds(FALL_SECONDS);

        ReleaseBubble();
        SoundMgr.Instance.Play(eSoundType.Effect, SoundKeys.FISH_UPGRADE);
        FishEffects.Burst(tank.Owner, landing);
        // ToList runs the query once; read lazily, it would create the fish again at each later
        // use. Entries that give no fish drop out.
        var arrived = entries.Select(tank.CreateFish).OfType<Fish>().ToList();
        arrived.ForEach(fish => DashAtCamera(fish, landing));
        yield return Wait.Seconds(FOLLOW_DELAY);

        // With no fish, or a first fish without a table row, the camera stays as it is.
        if (isFollowed && arrived.GetSafe(0).OrNull() is { FishTableRowData: { } row } followed)
        {
            Camera.SetTarget(followed.Owner, keepDistance: false);
            Camera.OrbitCamera.SetDistanceRange(row.MinDistance, row.MaxDistance);
        }

        this.SafeDestroy();
    }

    private void ReleaseBubble()
    {
        FishEffects.Release(m_bubble);
        m_bubble = null;
    }
}
