using Aquarium.Art;

namespace Aquarium.Dev;

/// <summary>Sets an exhibit up in the player's own tank: a path that leads to the centrepiece, and fish posed above it.</summary>
/// <param name="side">1 or -1, which mirrors the whole arrangement.</param>
internal sealed class ExhibitStaging(Exhibit exhibit, int side)
{
    private const float CAMERA_DISTANCE = 18;
    private const float TURN_PER_UNIT = 4;

    // Places on the seabed, across and away from the camera.
    private static readonly Vector2[] CENTRE = [new(1.2f, 5)];
    private static readonly Vector2[] PATH = [new(0.9f, 0.9f), new(0.3f, -1.5f), new(-0.1f, -3.9f), new(0.2f, -6.3f), new(0.6f, -8.7f)];

    private static readonly Vector2[] BACK =
        [new(-4.6f, 6), new(7, 6.5f), new(-9, 3.5f), new(10.5f, 3), new(-2, 12), new(5, 13), new(-12, 9), new(13, 10), new(-7.5f, 12)];

    private static readonly Vector2[] SIDES =
    [
        new(-2.4f, 0.8f), new(4, 0.4f), new(-5.6f, 0.6f), new(7, -0.4f), new(-4, -2.8f),
        new(4.6f, -3.4f), new(-7.6f, -2), new(-6, -5.4f), new(6.8f, -5), new(9, -2.4f),
    ];

    private static readonly Vector2[] FRONT = [new(-2.2f, -4.8f), new(2.5f, -5.4f), new(-3.8f, -6.8f), new(4.2f, -7), new(2.5f, -2)];

    // Places in the water.
    private static readonly Vector3 STAR = new(-2.8f, 5.2f, -6);
    private static readonly Vector3[] PAIR = [new(4.6f, 3.6f, -6), new(3.2f, 2.4f, -7)];

    private static readonly Vector3[] SHOAL =
    [
        new(2.9f, 7.2f, -1), new(4.7f, 7.6f, 0), new(4.2f, 6.3f, -2), new(6.4f, 7.1f, -0.5f), new(6.2f, 5.8f, -1.5f),
        new(8, 6.3f, 1), new(-5.6f, 2.9f, -3), new(-4.1f, 2.3f, -4), new(-5.4f, 1.7f, -4),
    ];

    public void Furnish(UserData player)
    {
        player.fishbowl.latestFishbowlIdx = FishbowlHandler.OWN_TANK;
        player.option.ambientOcclusion = true;
        player.tank.Fish.Clear();
        player.tank.Deco.Clear();
        player.tank.SetDecoSky(IndexOf(exhibit.Sky));
        Stand(player.tank, [exhibit.Centrepiece], CENTRE, scale: 1.2f);
        Stand(player.tank, [exhibit.Path], PATH, scale: 0.9f);
        Stand(player.tank, exhibit.Back, BACK, scale: 1.2f);
        Stand(player.tank, exhibit.Sides, SIDES, scale: 0.9f);
        Stand(player.tank, exhibit.Front, FRONT, scale: 0.9f);
    }

    /// <summary>Call it once the furnished tank is shown.</summary>
    public void Pose()
    {
        UIMgr.Instance.Hide();
        GameMgr.Instance.CameraHandler.OrbitCamera.SetTargetDistance(CAMERA_DISTANCE, forceDistance: true);
        Float(exhibit.Star, [STAR], length: 4.2f);
        Float(exhibit.Pair, PAIR, length: 2);
        Float(exhibit.Shoal, SHOAL, length: 1.3f);
    }

    private static int IndexOf(string resource) => TableMgr.Instance.Deco.TableRowDataList.Single(row => row.Resource == resource).Index;

    private void Stand(UserTankData tank, string[] resources, Vector2[] places, float scale)
    {
        foreach (var (i, place) in places.Index())
        {
            float x = place.X * side;
            tank.SetDeco(IndexOf(resources[i % resources.Length]), x, TankFloor.HEIGHT, place.Y, angle: x * TURN_PER_UNIT, scale);
        }
    }

    // Outside a school a fish swims on the spot. Each faces the middle of the picture, and a little toward the camera.
    private void Float(string resource, Vector3[] places, float length)
    {
        foreach (var (i, place) in places.Index())
        {
            var fish = Creatures.Get(resource).CreateObject(resource);
            fish.LocalPosition = place with { X = place.X * side };
            fish.LocalAngles = new Vector3(i % 3 * 5 - 5, -Math.Sign(place.X * side) * (100 + i % 2 * 12), 0);
            fish.LocalScale = new Vector3(length);
            fish.GetBelow<MeshView>()!.MotionPhase = i / 3f;
            World.Add(fish);
        }
    }
}
