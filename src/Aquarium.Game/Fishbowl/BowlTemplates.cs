using Aquarium.Art;
using Aquarium.Game.Cameras;
using Aquarium.Game.Decos;
using Aquarium.Game.Fishes;

namespace Aquarium.Game.Fishbowls;

/// <summary>Makes playable bowls of the bowls' scenery, by adding a camera target, schools, a feeder and effects.</summary>
public static class BowlTemplates
{
    public const string FOLDER = "Fishbowl/";
    public const string OWN_TANK = FOLDER + "UserFishbowl";
    public const string FRIEND_TANK = FOLDER + "UserFishbowl_Friend";
    public const string OFFICIAL_TANK = FOLDER + "OfficialFishbowl";

    /// <summary>The name of the point in a bowl that the camera looks at when it follows nothing else.</summary>
    public const string DEFAULT_TARGET_NAME = "Default";

    // A glass bowl is framed on its water, where the fish are. Upright, the HUD's bars run along the window's top and
    // foot and the water keeps to the band between them, while its rim may run a little past the window's sides so that
    // the fish are not shrunk to fit a narrow window, and a wide, shallow vessel's rim may run further past them, so that
    // its water fills the band as a rounder vessel's does; turned, the water keeps to the middle, clear of the side columns.
    private static readonly Vector2 WATER_SHARE_UPRIGHT = new(0.96f, 0.56f);
    private static readonly Vector2 WATER_SHARE_TURNED = new(0.54f, 0.7f);

    // Backing away shows a little more of the room or the seabed around the bowl, and then only brings the eye closer to
    // level, so that a bowl never shrinks to a speck on the table nor a tank to a strip between water and sand. Upright,
    // the seabed's first view already takes in much water above and sand below the scenery, so it widens barely.
    private static readonly Vector2 STAGE_REACH = new(1.3f, 1.3f);
    private static readonly Vector2 OPEN_WATER_REACH = new(1.05f, 1.2f);

    public static void Register() =>
        Catalog.AddFolder(FOLDER, name => BowlArt.Find(name) is { } art ? new Template(name, () => Build(art)) : null);

    private static SceneObject Build(BowlArt art)
    {
        var root = new SceneObject();
        root.AddChild(art.Build());
        var target = root.AddChild(new SceneObject(DEFAULT_TARGET_NAME) { LocalPosition = art.Target });
        var water = new WaterVolume(art.Water);
        string path = FOLDER + art.Name;
        bool isOpenWater = path is OWN_TANK or FRIEND_TANK or OFFICIAL_TANK;
        target.Add(isOpenWater
            ? new ViewFrame(art.FieldOfView, BowlArt.VIEW_DISTANCE, OPEN_WATER_REACH)
            : ViewFrame.OnWater(
                Viewpoint.Orbit(art.Target, BowlArt.VIEW_DISTANCE, 0f, art.Pitch), BowlArt.VIEW_DISTANCE, STAGE_REACH,
                WaterOutline(water), WATER_SHARE_UPRIGHT * art.WaterShare.X, WATER_SHARE_TURNED * art.WaterShare.Y));
        root.Add<Fishbowl>(path switch
        {
            OWN_TANK => new UserFishbowl(target, AddOpenWater(root, water)),
            FRIEND_TANK => new FriendFishbowl(target, AddOpenWater(root, water)),
            OFFICIAL_TANK => new OfficialFishbowl(target, AddOpenWater(root, water), art.Sky),
            _ => BuildStage(root, target, water),
        });
        return root;
    }

    /// <summary>
    /// Points on the outside of the water, down to its lowest sand: a grid over the box around it, each point held to the
    /// water's own shape, so that a round or lying bowl is measured by its curve rather than by the box.
    /// </summary>
    public static IReadOnlyList<Vector3> WaterOutline(WaterVolume water)
    {
        const int STEPS = 8;
        Bounds box = Bounds.Around(water.Space.Centre, water.Space.HalfSize * 2f).Including(water.Bounds);
        IEnumerable<float> steps = Enumerable.Range(0, STEPS + 1).Select(step => (float)step / STEPS);
        return [.. steps.SelectMany(x => steps.SelectMany(y => steps.Select(z =>
            water.Clamp(box.Min + box.Size * new Vector3(x, y, z)))))];
    }

    private static SchoolMap AddOpenWater(SceneObject root, WaterVolume water)
    {
        var schools = Schools.Tank(water);
        root.AddChild(schools.Owner);
        root.AddChild(TankFloor.Build());
        return schools;
    }

    private static StageFishbowl BuildStage(SceneObject root, SceneObject target, WaterVolume water)
    {
        var schools = Schools.Stage(water);
        var feeder = Feeder.Build(water);
        var effects = CareEffects.Build(water.Bounds);
        root.AddChild(schools.Owner);
        root.AddChild(feeder.Owner);
        effects.ForEach(effect => root.AddChild(effect.obj));
        return new StageFishbowl(target, schools, feeder, effects) { Water = water };
    }
}
