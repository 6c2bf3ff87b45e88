namespace Aquarium.Game;

/// <summary>Builds a bowl's schools, fitted to its water.</summary>
public static class Schools
{
    /// <summary>Scenery is banked up at the back, so a bowl's fish keep this share of its depth toward the viewer.</summary>
    private const float STAGE_FORWARD = 0.14f;
    private const float TANK_PACE = 1.35f;

    /// <summary>A fish counts as arrived about this long before it would reach its waypoint.</summary>
    private const float ARRIVAL_SECONDS = 0.7f;

    private static readonly SchoolHabit[] SWIMMERS =
        [SchoolHabit.SURFACE, SchoolHabit.MIDDLE, SchoolHabit.BOTTOM, SchoolHabit.DRIFTER, SchoolHabit.CRUISER];

    public static StageFishbowlSchoolController Stage(WaterVolume water) =>
        Build(new StageFishbowlSchoolController { Water = water }, [.. SWIMMERS, SchoolHabit.EGGS], STAGE_FORWARD, pace: 1f);

    public static UserFishbowlSchoolController Tank(WaterVolume water) =>
        Build(new UserFishbowlSchoolController { Water = water }, SWIMMERS, forward: 0f, TANK_PACE);

    private static T Build<T>(T map, SchoolHabit[] habits, float forward, float pace) where T : SchoolMap
    {
        var root = new SceneObject("Schools");
        foreach (SchoolHabit habit in habits)
        {
            root.AddChild(School(habit, map.Water, forward, pace));
        }

        foreach ((Vector3 centre, float radius) in map.Water.Space.Obstacles)
        {
            root.AddChild(new SceneObject("Obstacle") { LocalPosition = centre, Layer = Layers.Scenery }).Add(new HitSphere(radius));
        }

        return root.Add(map);
    }

    private static SceneObject School(SchoolHabit habit, WaterVolume water, float forward, float pace)
    {
        Bounds box = water.Bounds;
        float height = box.Min.Y + box.Size.Y * (habit.Band.Low + habit.Band.High) / 2f;
        Vector3 half = box.Size / 2f * new Vector3(habit.Reach, habit.Band.High - habit.Band.Low, habit.Reach - 2f * forward);
        Vector3 scatter = half * habit.Looseness;
        Vector3 roam = half - scatter;

        var school = new SceneObject(habit.Name) { LocalPosition = new Vector3(box.Center.X, height, box.Center.Z - box.Size.Z * forward) };
        school.Add(new SchoolController
        {
            Water = water,
            _positionSphere = roam.X,
            _positionSphereHeight = roam.Y,
            _positionSphereDepth = roam.Z,
            _spawnSphere = scatter.X,
            _spawnSphereHeight = scatter.Y,
            _spawnSphereDepth = scatter.Z,
            _waypointDistance = habit.Speed.Min * pace * ARRIVAL_SECONDS,
            _randomPositionTimerMin = habit.RoamSeconds.Min,
            _randomPositionTimerMax = habit.RoamSeconds.Max,
            _minSpeed = habit.Speed.Min * pace,
            _maxSpeed = habit.Speed.Max * pace,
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
}
