using Aquarium.Game.Cameras;

namespace Aquarium.Game.Fishes;

/// <summary>Builds a bowl's schools, fitted to its water.</summary>
public static class Schools
{
    /// <summary>A fish counts as arrived about this long before it would reach its waypoint.</summary>
    private const float ARRIVAL_SECONDS = 0.4f;

    /// <summary>
    /// Ways between points that lie evenly in a bowl mostly cross its middle, so its fish aim well beyond the glass and
    /// swim from side to side. Scenery is banked up at the back, so they keep toward the viewer.
    /// </summary>
    private static readonly Territory BOWL = new(new Vector3(2.3f, 1f, 0.9f), Forward: 0.1f, Pace: 1f, HasRoomToShoal: false);

    /// <summary>
    /// Open water is larger than the first view of it; its fish keep mostly to that view across, but use its whole
    /// height, so that a full tank does not heap its fish in one band, and most of its depth, so that they swim among
    /// the scenery banked at the back rather than crowding in front of all of it.
    /// </summary>
    private static readonly Territory OPEN_WATER =
        new(new Vector3(0.68f, 0.97f, 0.86f), Forward: -0.02f, Pace: 1.35f, HasRoomToShoal: true);

    private static readonly SchoolHabit[] SWIMMERS =
        [SchoolHabit.SURFACE, SchoolHabit.MIDDLE, SchoolHabit.BOTTOM, SchoolHabit.DRIFTER, SchoolHabit.CRUISER];

    public static StageFishbowlSchoolController Stage(WaterVolume water) =>
        Build(new StageFishbowlSchoolController { Water = water }, [.. SWIMMERS, SchoolHabit.EGGS], BOWL);

    public static UserFishbowlSchoolController Tank(WaterVolume water) =>
        Build(new UserFishbowlSchoolController { Water = water }, SWIMMERS, OPEN_WATER);

    private static T Build<T>(T map, SchoolHabit[] habits, Territory territory) where T : SchoolMap
    {
        var root = new SceneObject("Schools");
        foreach (SchoolHabit habit in habits)
        {
            root.AddChild(School(habit, map.Water, territory));
        }

        foreach ((Vector3 centre, float radius) in map.Water.Space.Obstacles)
        {
            root.AddChild(new SceneObject("Obstacle") { LocalPosition = centre, Layer = Layers.Scenery }).Add(new HitSphere(radius));
        }

        return root.Add(map);
    }

    private static SceneObject School(SchoolHabit habit, WaterVolume water, Territory territory)
    {
        Bounds box = water.Bounds;
        Vector3 size = box.Size * territory.Share;
        float height = box.Min.Y + size.Y * (habit.Band.Low + habit.Band.High) / 2f;
        Vector3 half = size / 2f * new Vector3(habit.Reach, habit.Band.High - habit.Band.Low, habit.Reach);
        Vector3 scatter = territory.HasRoomToShoal ? half * habit.Looseness : half;
        Vector3 roam = half - scatter;

        var school = new SceneObject(habit.Name)
        {
            LocalPosition = new Vector3(box.Center.X, height, box.Center.Z - box.Size.Z * territory.Forward),
        };
        school.Add(new SchoolController
        {
            Water = water,
            _positionSphere = roam.X,
            _positionSphereHeight = roam.Y,
            _positionSphereDepth = roam.Z,
            _spawnSphere = scatter.X,
            _spawnSphereHeight = scatter.Y,
            _spawnSphereDepth = scatter.Z,
            _forceChildWaypoints = territory.HasRoomToShoal,
            _waypointDistance = habit.Speed.Min * territory.Pace * ARRIVAL_SECONDS,
            _randomPositionTimerMin = habit.RoamSeconds.Min,
            _randomPositionTimerMax = habit.RoamSeconds.Max,
            _minSpeed = habit.Speed.Min * territory.Pace,
            _maxSpeed = habit.Speed.Max * territory.Pace,
            _childSpeedMultipler = habit.Hurry,
            _acceleration = 0.12f,
            _brake = 0.04f,
            _minDamping = habit.Turning.Min,
            _maxDamping = habit.Turning.Max,
            _avoidanceMask = Layers.Mask(Layers.Deco, Layers.Scenery),
            _avoidDistance = 1.3f,
            _stopDistance = 1f,
            _avoidSpeed = 60f,
            m_isHoldingSwim = habit.RestingShare > 0f,
            m_holdingPercent = habit.RestingShare,
            m_holdingSwimInvertal = 13f,
            m_holdingTimeRange = new Vector2(2.5f, 6f),
        });
        return school;
    }

    /// <summary>The share of the water that schools use, how far it is shifted toward the viewer, and their pace in it.</summary>
    /// <param name="HasRoomToShoal">Whether a school moves as one; in a small water that would only make a heap.</param>
    private readonly record struct Territory(Vector3 Share, float Forward, float Pace, bool HasRoomToShoal);
}
