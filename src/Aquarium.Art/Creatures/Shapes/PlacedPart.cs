namespace Aquarium.Art;

/// <summary>One copy of a part, posed on the creature's right flank or its middle.</summary>
/// <param name="Lag">The cycles by which it moves later than the first copy.</param>
/// <param name="Carried">How the part that it grows on moves it.</param>
internal sealed record PlacedPart(BodyPart Part, Surface Surface, Matrix4x4 Pose, float Lag, (Swing Stroke, Swing Drift) Carried)
{
    /// <summary>The lengths along it and across it.</summary>
    public Vector2 Lengths { get; } = Surface.Measure(Pose);

    public Vector3 At(Vector2 place) => Vector3.Transform(Surface.At(place.X, place.Y), Pose);

    public Vector3 NormalAt(Vector2 place)
    {
        Matrix4x4.Invert(Pose, out Matrix4x4 inverse);
        return MeshBuilder.Unit(Vector3.TransformNormal(Surface.NormalAt(place.X, place.Y), Matrix4x4.Transpose(inverse)));
    }

    /// <summary>The point of the skin that is nearest to another, found by walking there from a place in ever smaller steps.</summary>
    public Vector3 NearestTo(Vector3 point, Vector2 start)
    {
        Vector2 best = start;
        float least = Vector3.DistanceSquared(At(best), point);
        for (float step = 0.08f; step > 0.002f; step *= 0.62f)
        {
            foreach (Vector2 way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
            {
                float distance = Vector3.DistanceSquared(At(best + way * step), point);
                (best, least) = distance < least ? (best + way * step, distance) : (best, least);
            }
        }

        return At(best);
    }

    /// <summary>The part's own motion at a place, on top of which comes the gait of the whole animal.</summary>
    public (Swing Stroke, Swing Drift) MotionAt(Vector2 place)
    {
        float reach = place.X * MathF.Sqrt(MathF.Max(place.X, 0f)), lag = Lag + place.X * Part.Lag;
        Swing stroke = Swing.Along(Part.Beat * reach, lag);
        Swing drift = Swing.Along(Part.Sway * reach, lag) + Surface.Flutter(place.X, place.Y);
        return (Carried.Stroke + stroke.Transformed(Pose), Carried.Drift + drift.Transformed(Pose));
    }
}
