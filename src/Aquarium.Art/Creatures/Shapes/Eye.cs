namespace Aquarium.Art;

/// <summary>A dome that looks along +Y, with the top of its picture toward +Z.</summary>
internal sealed class Eye(float radius, float bulge) : Surface
{
    /// <summary>The dome goes on past its widest ring, so that no gap opens where the head curves away under it.</summary>
    private const float ARC = MathF.PI * 0.72f;

    public static Eye Read(LayeredRecipe recipe) => new(recipe["radius"].Number(0.001f), recipe.Number("bulge", 0.5f, 0.1f, 1f));

    public override Vector3 At(float u, float v)
    {
        (float wide, float high) = MathF.SinCos(u * ARC);
        (float sin, float cos) = MathF.SinCos(v * MathF.PI);
        return new Vector3(-sin * wide, high * (high > 0f ? bulge : 1f), cos * wide) * radius;
    }

    public override Vector2 PaintAt(float share, float v)
    {
        (float sin, float cos) = MathF.SinCos(v * MathF.PI);
        return new Vector2(0.5f) + new Vector2(sin, -cos) * (0.5f * MathF.Sin(MathF.Min(share * ARC, MathF.PI / 2f)));
    }
}
