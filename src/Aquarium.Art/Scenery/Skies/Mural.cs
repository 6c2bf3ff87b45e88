using System.Runtime.CompilerServices;

namespace Aquarium.Art;

/// <summary>A soft picture that runs all the way round the viewer: a graded wash with layers of distant shapes over it.</summary>
internal sealed class Mural(Recipe recipe)
{
    private readonly Ramp m_wash = Ramp.Read(recipe["colors"]);
    private readonly MuralLayer[] m_layers = recipe.Objects("layers", MuralLayer.Read);

    public Color WashAt(float t) => m_wash.At(t);

    /// <param name="span">The heights, in degrees, of the picture's bottom and top.</param>
    /// <param name="washSpan">The heights of the wash's first and last colour.</param>
    public Texture Paint(int width, int height, Vector2 span, Vector2 washSpan, Dice dice)
    {
        var canvas = new Canvas(width, height, span);
        for (int row = 0; row < height; row++)
        {
            canvas.Row(row).Fill(m_wash.At((canvas.HeightOf(row) - washSpan.X) / (washSpan.Y - washSpan.X)).Rgba);
        }

        foreach (var layer in m_layers)
        {
            layer.Paint(canvas, dice.Fork());
        }

        return canvas.ToTexture();
    }

    /// <summary>The pixels being painted, bottom row first, measured in degrees.</summary>
    internal sealed class Canvas(int width, int height, Vector2 span)
    {
        private readonly Vector4[] m_pixels = GC.AllocateUninitializedArray<Vector4>(width * height);

        public int Width => width;

        public float ColumnsPerDegree => width / 360f;

        public float HeightOf(int row) => float.Lerp(span.X, span.Y, (row + 0.5f) / height);

        public int RowAt(float degrees) => Math.Clamp((int)((degrees - span.X) / (span.Y - span.X) * height), 0, height - 1);

        public Span<Vector4> Row(int row) => m_pixels.AsSpan(row * width, width);

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Texture ToTexture()
        {
            var texture = new Texture(width, height) { Repeats = true };
            byte[] bytes = texture.Pixels;
            int at = 0;
            for (int row = height - 1; row >= 0; row--)
            {
                foreach (var pixel in Row(row))
                {
                    var scaled = Vector4.MinNative(pixel, Vector4.One) * 255f + new Vector4(0.5f);
                    bytes[at++] = (byte)float.ConvertToIntegerNative<int>(scaled.X);
                    bytes[at++] = (byte)float.ConvertToIntegerNative<int>(scaled.Y);
                    bytes[at++] = (byte)float.ConvertToIntegerNative<int>(scaled.Z);
                    bytes[at++] = byte.MaxValue;
                }
            }

            return texture;
        }
    }
}
