namespace Aquarium.Art;

/// <summary>The convex body of water that lies wholly inside a bowl's glass, between its sand and its surface.</summary>
/// <param name="FloorY">The height of the highest sand.</param>
/// <param name="Obstacles">Balls around the big pieces of scenery.</param>
public sealed record SwimSpace(
    eSwimShape Shape, Vector3 Centre, Vector3 HalfSize, float FloorY, float SurfaceY, (Vector3 Centre, float Radius)[] Obstacles)
{
    /// <summary>The height of the sand at an x and a z.</summary>
    public Func<float, float, float> SandAt { get; init; } = (_, _) => FloorY;

    internal static SwimSpace Read(Recipe recipe, float floorY, float surfaceY) => new(
        recipe["shape"].Choice<eSwimShape>(),
        recipe.Vector3("centre"),
        recipe["halfSize"].Vector3(),
        floorY,
        surfaceY,
        recipe.Optional("obstacles")?.List(ball => ball.Numbers(4, 4)).Select(ball => (new Vector3(ball), ball[3])).ToArray() ?? []);
}
