using Aquarium.Art;

namespace Aquarium.Game.Fishes;

/// <summary>Keeps things inside a bowl's water. A bowl stands at the origin, so its points are world points.</summary>
public sealed class WaterVolume(SwimSpace space)
{
    private const float LEAST_ROOM = 0.01f;
    private const float SAND_FEELER = 0.9f;
    private const int SAND_FEELERS = 8;

    public SwimSpace Space => space;

    /// <summary>The box around the water.</summary>
    public Bounds Bounds { get; } = new(
        (space.Centre - space.HalfSize) with { Y = space.FloorY },
        (space.Centre + space.HalfSize) with { Y = space.SurfaceY });

    public Vector3 Clamp(Vector3 point) => Confine(point, Vector2.Zero);

    /// <summary>A point near the given one with room around it: X toward the glass, Y toward floor and surface.</summary>
    public Vector3 Confine(Vector3 point, Vector2 clearance)
    {
        point.Y = MathF.Min(point.Y, space.SurfaceY - clearance.Y);

        // The second lift is safe from the glass: above the sand a bowl only widens.
        return AboveSand(WithinGlass(AboveSand(point, clearance), clearance.X), clearance);
    }

    /// <summary>Lifts a point out of the big scenery, so that nothing steers for the inside of a rock.</summary>
    public Vector3 AroundObstacles(Vector3 point, float clearance)
    {
        foreach ((Vector3 centre, float radius) in space.Obstacles)
        {
            if (Vector3.Distance(point, centre) < radius + clearance)
            {
                // Scenery stands along the glass, so the way out leans toward the open middle.
                Vector3 outward = (point - centre).Normalized() + ((space.Centre - centre) with { Y = 0f }).Normalized() * 0.9f;
                point = centre + outward.Normalized() * (radius + clearance);
            }
        }

        return point;
    }

    private Vector3 AboveSand(Vector3 point, Vector2 clearance)
    {
        if (point.Y >= space.FloorY + clearance.Y)
        {
            return point;
        }

        // The sand has dunes, so it is felt all around too, wherever nose and tail may point.
        float reach = clearance.X * SAND_FEELER;
        float sand = space.SandAt(point.X, point.Z);
        for (int feeler = 0; feeler < SAND_FEELERS; feeler++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * feeler / SAND_FEELERS);
            sand = MathF.Max(sand, space.SandAt(point.X + sin * reach, point.Z + cos * reach));
        }

        return point with { Y = MathF.Max(point.Y, MathF.Min(sand, space.FloorY) + clearance.Y) };
    }

    // The height comes first, and then the water's outline at that height; one pass then satisfies both.
    private Vector3 WithinGlass(Vector3 point, float clearance)
    {
        Vector3 half = Vector3.Max(space.HalfSize - new Vector3(clearance), new Vector3(LEAST_ROOM));
        bool isRound = space.Shape is eSwimShape.Ellipsoid or eSwimShape.LyingCylinder;
        float y = isRound ? Math.Clamp(point.Y, space.Centre.Y - half.Y, space.Centre.Y + half.Y) : point.Y;
        float rise = (y - space.Centre.Y) / half.Y;
        float girth = isRound ? MathF.Sqrt(MathF.Max(0f, 1f - rise * rise)) : 1f;

        if (space.Shape is eSwimShape.Box or eSwimShape.LyingCylinder)
        {
            half.Z *= girth;
            return Vector3.Clamp(point, space.Centre - half, space.Centre + half) with { Y = y };
        }

        Vector3 outward = (point - space.Centre) with { Y = 0f };
        float reach = (outward / half).Length();
        return (reach > girth ? space.Centre + outward * (girth / reach) : point) with { Y = y };
    }
}
