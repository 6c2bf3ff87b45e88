namespace Aquarium.Art;

/// <summary>Rounded solids to add to a mesh. In each, u runs around and v from one end to the other.</summary>
public static class Solids
{
    /// <summary>The point of the level unit circle at u, from 0 to 1; it starts at the back, where a seam hides.</summary>
    public static Vector3 Around(float u)
    {
        var (sin, cos) = float.SinCosPi(u * 2f);
        return new Vector3(-sin, 0f, cos);
    }

    /// <summary>The point of the unit sphere at u around it and v from the bottom to the top.</summary>
    public static Vector3 OnSphere(float u, float v) => Around(u) * float.SinPi(v) - Vector3.UnitY * float.CosPi(v);

    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides) =>
        mesh.Sheet(sides, Math.Max(2, (sides + 1) / 2), (u, v) => centre + OnSphere(u, v) * radii);

    /// <summary>Turns a profile of (radius, height) about the upright axis; it faces outward where it climbs.</summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, int sides, int rows, Func<float, Vector2> profileAt) =>
        mesh.Sheet(sides, rows, (u, v) =>
        {
            var point = profileAt(v);
            return Around(u) * point.X + Vector3.UnitY * point.Y;
        });

    /// <summary>A tube along a path, whose ends may be closed with domes.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, int sides, int rows, Func<float, Vector3> pathAt,
        Func<float, float> radiusAt, bool closeStart = false, bool closeEnd = true)
    {
        const float NEAR = 0.002f;
        var rings = new List<(Vector3 Centre, Vector3 Side, Vector3 Front, float V)>(rows + 5);
        var side = new Vector3(1f, 0.013f, 0.027f);
        for (int row = 0; row <= rows; row++)
        {
            float v = row / (float)rows, radius = radiusAt(v);
            var centre = pathAt(v);
            var along = MeshBuilder.Unit(pathAt(MathF.Min(v + NEAR, 1f)) - pathAt(MathF.Max(v - NEAR, 0f)));

            // Each ring takes its bearings from the one before, so that the tube never twists.
            side = MeshBuilder.Unit(side - along * Vector3.Dot(side, along));
            var front = Vector3.Cross(side, along);
            if (row == 0 && closeStart)
            {
                Ring(-0.9f, 0f);
                Shoulder(-0.6f);
            }

            Ring(0f, 1f);
            if (row == rows && closeEnd)
            {
                Shoulder(0.6f);
                Ring(0.9f, 0f);
            }

            void Ring(float ahead, float width) =>
                rings.Add((centre + along * radius * ahead, side * radius * width, front * radius * width, v));

            void Shoulder(float ahead)
            {
                if (sides > 4)
                {
                    Ring(ahead, 0.72f);
                }
            }
        }

        return mesh.Sheet(sides, rings.Count - 1, (u, v) =>
        {
            var ring = rings[(int)MathF.Round(v * (rings.Count - 1))];
            var around = Around(u);
            return new Vertex(ring.Centre + ring.Side * around.X + ring.Front * around.Z, default, new Vector2(u, ring.V));
        });
    }
}
