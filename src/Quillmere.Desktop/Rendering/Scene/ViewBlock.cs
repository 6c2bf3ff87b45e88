/*
 * Packs the camera, light, fog, caustics and finish of one picture into a single matrix followed
 * by four-component vectors. All of the work happens in the constructor, and spare W components
 * carry scalars such as the fog amount.
 */
namespace Quillmere.Desktop;

/// <summary>What every shader knows of the picture being drawn; laid out as the block in View.glsl.</summary>
internal readonly struct ViewBlock
{
    // Every speed in the caustics' shader is a whole number of turns in this time, so that wrapping shows no jump.
    private const double CAUSTICS_PERIOD = 200d;

    /// <summary>
    /// Field order is the memory layout, so adding or moving a field here means changing the
    /// shader's block in step.
    /// </summary>
    public readonly Matrix4x4 ToClip;
    public readonly Vector4 Eye;
    public readonly Vector4 Right;
    public readonly Vector4 Up;
    public readonly Vector4 Forward;
    public readonly Vector4 KeyDirection;
    public readonly Vector4 KeyColor;
    public readonly Vector4 FillColor;
    public readonly Vector4 BounceColor;
    public readonly Vector4 RimColor;
    public readonly Vector4 FogColor;
    public readonly Vector4 Ranges;
    public readonly Vector4 CausticsColor;
    public readonly Vector4 CausticsMotion;
    public readonly Vector4 ToShadowMap;
    public readonly Vector4 Gain;
    public readonly Vector4 Grade;
    public readonly Vector4 GelColor;
    public readonly Vector4 GelPlacement;
    public readonly Vector4 Picture;

    public ViewBlock(in Lens lens, Atmosphere air, Vector4 toShadowMap, double time, in PictureFinish finish)
    {
        Viewpoint viewpoint = lens.Viewpoint;
        // A light that follows the view has its direction given relative to the camera, so it is
        // turned into world space here.
        Vector3 key = air.LightFollowsView ? Vector3.Transform(air.KeyDirection, viewpoint.Rotation) : air.KeyDirection;
        float fogRate = 1f / MathF.Max(air.FogEnd - air.FogStart, 0.001f);
        // With a FogDistance, the start shifts by how much farther than that the eye is from the
        // world's origin: start 10, distance 20 and eye at 25 give 15.
        float fogStart = air.FogStart + (air.FogDistance > 0f ? viewpoint.Position.Length() - air.FogDistance : 0f);
        ToClip = lens.View * lens.Projection;
        Eye = new Vector4(viewpoint.Position, viewpoint.IsOrthographic ? 1f : 0f);
        Right = new Vector4(Vector3.Transform(Vector3.UnitX, viewpoint.Rotation), lens.HalfSize.X);
        Up = new Vector4(Vector3.Transform(Vector3.UnitY, viewpoint.Rotation), lens.HalfSize.Y);
        Forward = new Vector4(viewpoint.Forward, 0f);
        KeyDirection = new Vector4(Vector3.Normalize(key), 0f);
        KeyColor = air.KeyColor.Rgba;
        FillColor = air.FillColor.Rgba;
        BounceColor = air.BounceColor.Rgba;
        RimColor = air.RimColor.Rgba;
        FogColor = new Vector4(air.FogColor.Rgb, air.FogAmount);
        // X and Y make fog a multiply and an add: from 10 to 30 they are 0.05 and -0.5, so 20
        // gives 0.5.
        Ranges = new Vector4(fogRate, -fogStart * fogRate, viewpoint.Near, viewpoint.Far);
        CausticsColor = new Vector4(air.CausticsColor.Rgb, air.CausticsStrength);
        // The remainder is taken in double, before the cast, so a long running time costs no
        // precision: 450 seconds at speed 1 gives 0.25.
        CausticsMotion = new Vector4(1f / air.CausticsSize, (float)(time * air.CausticsSpeed / CAUSTICS_PERIOD % 1d), 0f, 0f);
        ToShadowMap = toShadowMap;
        Gain = finish.Gain;
        Grade = finish.Grade;
        GelColor = finish.GelColor;
        GelPlacement = finish.GelPlacement;
        Picture = finish.Picture;
    }
}
