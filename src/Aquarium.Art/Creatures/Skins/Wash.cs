namespace Aquarium.Art;

/// <summary>Fills its whole region: a dark head, a red belly, a fin's bright hem.</summary>
internal sealed class Wash(Recipe recipe, Ink ink) : Mark(recipe, ink)
{
    public override void Paint(Sheet sheet)
    {
        float[] columns = Within(sheet.U, URange), rows = Within(sheet.V, VRange);
        for (int y = 0; y < sheet.Height; y++)
        {
            for (int x = 0; rows[y] > 0f && x < sheet.Width; x++)
            {
                if (columns[x] > 0f)
                {
                    Dab(sheet, y * sheet.Width + x, -1f, 0.01f, columns[x] * rows[y]);
                }
            }
        }
    }
}
