using Aquarium.Art;
using Aquarium.Game.Cameras;
using Aquarium.Game.Decos;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;

namespace Aquarium.Game.Fishbowls;

/// <summary>Makes playable bowls of the bowls' scenery, by adding a camera target, schools, a feeder and effects.</summary>
public static class BowlTemplates
{
    public const string FOLDER = "Fishbowl/";
    public const string OWN_TANK = FOLDER + "UserFishbowl";
    public const string FRIEND_TANK = FOLDER + "UserFishbowl_Friend";
    public const string OFFICIAL_TANK = FOLDER + "OfficialFishbowl";

    // The HUD's bars run along the window's top and foot, and a glass bowl keeps to the band between them: upright, a
    // tall one; turned, every one. An open seabed has no edge to hide, and fills the window.
    private const float STAGE_HEIGHT_SHARE_UPRIGHT = 0.6f;
    private const float STAGE_HEIGHT_SHARE_TURNED = 0.76f;

    public static void Register() =>
        Catalog.AddFolder(FOLDER, name => BowlArt.Find(name) is { } art ? new Template(name, () => Build(art)) : null);

    private static SceneObject Build(BowlArt art)
    {
        var root = new SceneObject();
        root.AddChild(art.Build());
        var target = root.AddChild(new SceneObject(CameraHandler.DEFAULT_TARGET_NAME) { LocalPosition = art.Target });
        var water = new WaterVolume(art.Water);
        string path = FOLDER + art.Name;
        bool isOpenWater = path is OWN_TANK or FRIEND_TANK or OFFICIAL_TANK;
        target.Add(isOpenWater
            ? new ViewFrame(art.FieldOfView)
            : new ViewFrame(art.FieldOfView, STAGE_HEIGHT_SHARE_UPRIGHT, STAGE_HEIGHT_SHARE_TURNED));
        root.Add<Fishbowl>(path switch
        {
            OWN_TANK => new UserFishbowl(target, AddOpenWater(root, water)),
            FRIEND_TANK => new FriendFishbowl(target, AddOpenWater(root, water)),
            OFFICIAL_TANK => new OfficialFishbowl(target, AddOpenWater(root, water), art.Sky),
            _ => BuildStage(root, target, water),
        });
        return root;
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
