namespace Aquarium.Art;

/// <summary>A soft picture that runs all the way round the viewer: a graded wash with layers of distant shapes over it.</summary>
internal sealed class Mural(Recipe recipe)
{
    private const float FADING_SHARE = 0.1f;

    private readonly Ramp m_wash = Ramp.Read(recipe["colors"]);
    private readonly MuralLayer[] m_layers = recipe.Objects("layers", MuralLayer.Read);

    public Color WashAt(float t) => m_wash.At(t);

    /// <param name="degrees">How far round it goes before its left edge meets its right.</param>
    /// <param name="span">The heights of its bottom and top.</param>
    /// <param name="washSpan">The heights of the wash's first and last colour.</param>
    public Texture Paint(int width, int height, float degrees, Vector2 span, Vector2 washSpan, Dice dice)
    {
        var canvas = new Canvas(width, height, degrees, span);
        for (int row = 0; row < height; row++)
        {
            canvas.Row(row).Fill(Wash(row));
        }

        foreach (var layer in m_layers)
        {
            layer.Paint(canvas, dice.Fork());
        }

        // The layers fade out toward the top and the bottom, so that the wash alone continues beyond them.
        for (int fromEdge = 0, rows = (int)(height * FADING_SHARE); fromEdge < rows; fromEdge++)
        {
            canvas.Veil(fromEdge, Wash(fromEdge), Maths.SmoothStep(rows, 1f, fromEdge));
            canvas.Veil(height - 1 - fromEdge, Wash(height - 1 - fromEdge), Maths.SmoothStep(rows, 1f, fromEdge));
        }

        return canvas.ToTexture();

        Vector4 Wash(int row) => m_wash.At((canvas.HeightOf(row) - washSpan.X) / (washSpan.Y - washSpan.X)).Rgba;
    }
}
