/*
 * Builds a skin in layers on one sheet, each working on what the last one left. Shade overwrites
 * every pixel and its glow, so it must come first; the marks, scales, pallor, rays and face then
 * follow in that order. The recipe is read once in the constructor, and Paint changes only the
 * sheet.
 */
namespace Aquarium.Art;

/// <summary>A shading of colours with marks over it, finished with scales or with a fin's rays, and a face on top.</summary>
internal sealed class PatternedSkin : Skin
{
    private static readonly Vector4 PALE = new(1f, 0.98f, 0.93f, 1f);

    private readonly Vector3[] m_shade;
    private readonly bool m_isLengthwise;
    private readonly float[]? m_opacity;
    private readonly float m_glow;
    private readonly Mark[] m_marks;
    private readonly Mark[] m_face;
    private readonly Scales m_scales;
    private readonly FinRays m_rays;

    public PatternedSkin(LayeredRecipe recipe, Palette palette)
    {
        m_shade = recipe["shade"].OneOrMore(palette.Read);
        m_isLengthwise = recipe.Flag("lengthwise");
        // Left null when the recipe has no such field, which makes the skin opaque and IsSheer
        // false.
        m_opacity = recipe.Optional("sheer")?.OneOrMore(value => value.Number(0f, 1f));
        IsLarge = recipe.Flag("large");
        m_glow = recipe.Number("glow", 0f, 0f, 1f);
        m_marks = ReadMarks("marks");
        m_face = ReadMarks("face");
        m_scales = new Scales(recipe);
        m_rays = new FinRays(recipe);

        Mark[] ReadMarks(string field) =>
            recipe.Optional(field)?.List(mark => mark.Object(fields => Mark.Read(fields, palette))) ?? [];
    }

    public override bool IsSheer => m_opacity is not null;

    public override bool IsLarge { get; }

    public override void Paint(Sheet sheet, float pallor)
    {
        Shade(sheet);
        Array.ForEach(m_marks, mark => mark.Paint(sheet));
        m_scales.Paint(sheet);
        if (pallor > 0f)
        {
            foreach (ref Vector4 pixel in sheet.Pixels.AsSpan(0, sheet.Width * sheet.Height))
            {
                // Moves the colour toward PALE by the share of pallor; the last factor is 0, so
                // the alpha of a sheer skin survives.
                pixel += (PALE - pixel) * new Vector4(pallor, pallor, pallor, 0f);
            }
        }

        m_rays.Paint(sheet);
        // Painted after the pallor and the rays, so neither dulls nor streaks the face.
        Array.ForEach(m_face, mark => mark.Paint(sheet));
    }

    private void Shade(Sheet sheet)
    {
        Array.Fill(sheet.Glow, m_glow, 0, sheet.Width * sheet.Height);
        // Only one of columns and rows carries the shade and the other is white, so their product
        // is the plain shade. Opacity always runs along u.
        Vector4[] columns = Array.ConvertAll(sheet.U, u =>
            new Vector4(m_isLengthwise ? Spline.At(m_shade, u) : Vector3.One, m_opacity is null ? 1f : Spline.At(m_opacity, u)));
        Vector4[] rows = Array.ConvertAll(sheet.V, v => new Vector4(m_isLengthwise ? Vector3.One : Spline.At(m_shade, v), 1f));

        // All rows meet at a nose, so there the shading narrows to its middle, or it would form a star.
        float[] openings = Array.ConvertAll(sheet.U, sheet.Surface.Opening);
        float middle = (sheet.Height - 1) / 2f;
        for (int y = 0, pixel = 0; y < sheet.Height; y++)
        {
            for (int x = 0; x < sheet.Width; x++)
            {
                // An opening of 0 takes the middle row for the whole column and 1 takes each row's
                // own. In a sheet of 9 rows, row 8 at an opening of 0.5 reads row 6.
                sheet.Pixels[pixel++] = columns[x] * rows[(int)(middle + (y - middle) * openings[x])];
            }
        }
    }
}
