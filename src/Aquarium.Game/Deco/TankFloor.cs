using Aquarium.Art;
using Aquarium.Game.Cameras;

namespace Aquarium.Game.Decos;

/// <summary>The seabed as the decoration editor's rays feel it.</summary>
public static class TankFloor
{
    public const float HEIGHT = BowlArt.SEABED_Y;
    public const float RADIUS = BowlArt.SEABED_RADIUS;

    private const float THICKNESS = 0.1f;

    /// <summary>Planks turned about their middle make a ground that is as good as round.</summary>
    private const int PLANKS = 12;

    public static SceneObject Build()
    {
        var floor = new SceneObject("Floor") { LocalPosition = Vector3.UnitY * HEIGHT, Layer = Layers.Water };
        floor.Add(new HitPlane());
        (float sin, float cos) = float.SinCosPi(0.5f / PLANKS);
        var size = new Vector3(2f * RADIUS * cos, THICKNESS, 2f * RADIUS * sin);
        for (int i = 0; i < PLANKS; i++)
        {
            SceneObject plank = floor.AddChild(new SceneObject("Ground") { Layer = Layers.Ground });
            plank.LocalAngles = Vector3.UnitY * (180f * i / PLANKS);
            plank.Add(new HitBox(size) { Centre = Vector3.UnitY * (-THICKNESS / 2f) });
        }

        return floor;
    }
}
