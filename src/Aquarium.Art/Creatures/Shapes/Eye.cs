namespace Aquarium.Art;

/// <summary>A dome that looks along +Y, with the top of its picture toward +Z.</summary>
/// <param name="rimHeights">How far the head's skin lies above the rim, all around it.</param>
internal sealed class Eye(float radius, float bulge, float[] rimHeights) : Surface
{
    private const int RIM_POINTS = 10;

    /// <summary>An eye that bulges this much is a ball, and keeps its shape.</summary>
    private const float BALL_BULGE = 0.7f;

    /// <summary>The dome goes on past its widest ring, so that no gap opens where the head curves away under it.</summary>
    private const float ARC = MathF.PI * 0.625f;

    public static Eye Read(LayeredRecipe recipe) =>
        new(recipe["radius"].Number(0.001f), recipe.Number("bulge", 0.3f, 0.1f, 1f), [0f]);

    /// <summary>The same eye, bent so that its rim lies on the skin of a head.</summary>
    public Eye FittedTo(PlacedPart head, Vector2 anchor, Matrix4x4 pose)
    {
        if (bulge >= BALL_BULGE || !Matrix4x4.Invert(pose, out Matrix4x4 toEye))
        {
            return this;
        }

        var heights = new float[RIM_POINTS + 1];
        for (int point = 0; point <= RIM_POINTS; point++)
        {
            Vector3 rim = At(MathF.PI / 2f / ARC, point * 2f / RIM_POINTS - 1f);
            Vector3 skin = head.NearestTo(Vector3.Transform(rim, pose), anchor);
            heights[point] = Vector3.Transform(skin, toEye).Y * 1.15f + radius * 0.03f;
        }

        return new Eye(radius, bulge, heights);
    }

    public override Vector3 At(float u, float v)
    {
        (float wide, float high) = MathF.SinCos(u * ARC);
        (float sin, float cos) = MathF.SinCos(v * MathF.PI);
        float lift = Spline.At(rimHeights, (v + 1f) / 2f) * (high > 0f ? wide * wide : 1f);
        return new Vector3(-sin * wide, high * (high > 0f ? bulge : 1f), cos * wide) * radius + Vector3.UnitY * lift;
    }

    public override Vector2 PaintAt(float share, float v)
    {
        (float sin, float cos) = MathF.SinCos(v * MathF.PI);

        // A ball stops short of the picture's dark rim, which would be a belt around it.
        float reach = bulge >= BALL_BULGE ? 0.445f : 0.5f;
        return new Vector2(0.5f) + new Vector2(sin, -cos) * (reach * MathF.Sin(MathF.Min(share * ARC, MathF.PI / 2f)));
    }
}
