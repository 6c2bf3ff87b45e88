namespace Quillmere.Desktop;

/// <summary>Cuts a picture into the triangles that show it sliced or partly filled.</summary>
internal static class UIShapes
{
    private const int EIGHTHS = 8;
    private static readonly Vector2 CENTRE = new(0.5f);

    /// <summary>Nine slices: the border, a fraction of the stamp on each side, keeps its size and the middle stretches.</summary>
    public static void AddSliced(this UIBatch batch, Rect rect, Rect uv, Vector2 borderSize, Vector2 borderShare)
    {
        ReadOnlySpan<Vector2> edges = [rect.Min, rect.Min + borderSize, rect.Max - borderSize, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + uv.Size * borderShare, uv.Max - uv.Size * borderShare, uv.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                batch.AddQuad(Cell(edges, column, row), Cell(uvs, column, row));
            }
        }
    }

    public static void AddFilled(this UIBatch batch, Rect rect, Rect uv, eImageFill direction, float amount)
    {
        if (direction == eImageFill.Clockwise && amount < 1)
        {
            for (int i = 0; i < amount * EIGHTHS; i++)
            {
                batch.AddTriangle(rect, uv, CENTRE, Dial((float)i / EIGHTHS), Dial(Math.Min(amount, (i + 1f) / EIGHTHS)));
            }

            return;
        }

        var share = direction == eImageFill.Upward ? new Vector2(1, amount) : new Vector2(amount, 1);
        batch.AddQuad(Rect.Between(rect.Min, rect.Min + rect.Size * share), Rect.Between(uv.Min, uv.Min + uv.Size * share));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> edges, int column, int row) =>
        Rect.Between(new Vector2(edges[column].X, edges[row].Y), new Vector2(edges[column + 1].X, edges[row + 1].Y));

    /// <summary>Where a clock's hand leaves the unit square after a fraction of a turn.</summary>
    private static Vector2 Dial(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return CENTRE + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}
