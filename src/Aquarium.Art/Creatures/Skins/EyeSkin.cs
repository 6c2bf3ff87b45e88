/*
 * Paints an eye pixel by pixel, from the white through the iris and pupil to the rim, with the
 * glints last. Each layer is blended over the one before by Inside, which turns a distance from a
 * centre into soft-edged coverage, so the order decides what hides what. The iris and pupil are
 * centred on the gaze, the rim on the sheet.
 */
namespace Aquarium.Art;

/// <summary>A dark rim, a ring of white, an iris that is lit from below, a large pupil and two glints.</summary>
internal sealed class EyeSkin(LayeredRecipe recipe, Vector3 iris) : Skin
{
    private const float RIM = 0.93f;
    private const float SELF_LIGHT = 0.22f;

    private static readonly Vector3 INK = new(0.04f, 0.05f, 0.12f);
    private static readonly Vector3 WHITE = new(1f, 0.99f, 0.95f);

    private readonly float m_irisRadius = recipe.Number("irisSize", 0.8f, 0.1f, 1f);
    private readonly float m_pupilRadius = recipe.Number("pupilSize", 0.6f, 0.1f, 1f);

    public override void Paint(Sheet sheet, float pallor)
    {
        // Points run from -1 to 1, so a pixel is 2 / Width wide and each edge softens over 1.2
        // pixels.
        float blur = 2.4f / sheet.Width;

        // The gaze is a little forward, which makes the face attentive rather than blank.
        var gaze = new Vector2((m_irisRadius - RIM) * 0.6f, 0f);
        for (int y = 0, pixel = 0; y < sheet.Height; y++)
        {
            for (int x = 0; x < sheet.Width; x++, pixel++)
            {
                var point = new Vector2((x + 0.5f) / sheet.Width * 2f - 1f, 1f - sheet.V[y] * 2f);
                float fromGaze = (point - gaze).Length();
                // Y is 1 at the top, so the factor climbs from 0.05 there to 1.55 at the bottom.
                Vector3 lit = iris * (0.8f - 0.75f * point.Y)
                    * Maths.SmoothStep(m_irisRadius + 0.1f, m_irisRadius - 0.1f, fromGaze);
                Vector3 color = Vector3.Lerp(WHITE * (0.92f - 0.1f * point.Y), Vector3.Max(lit, INK), Inside(fromGaze, m_irisRadius));
                color = Vector3.Lerp(color, INK, Inside(fromGaze, m_pupilRadius));
                color = Vector3.Lerp(INK + iris * 0.15f, color, Inside(point.Length(), RIM));

                // Measured in iris radii, so the glints keep their place and proportion when the
                // iris changes size.
                Vector2 onIris = (point - gaze) / m_irisRadius;
                float glint = Inside(Vector2.Distance(onIris, new Vector2(-0.28f, 0.36f)), 0.29f)
                    + 0.8f * Inside(Vector2.Distance(onIris, new Vector2(0.34f, -0.33f)), 0.12f);
                sheet.Pixels[pixel] = new Vector4(Vector3.Lerp(color, Vector3.One, glint), 1f);
                sheet.Glow[pixel] = float.Lerp(SELF_LIGHT, 1f, glint);
            }
        }

        float Inside(float distance, float radius) => float.ClampNative(0.5f + (radius - distance) / blur, 0f, 1f);
    }
}
