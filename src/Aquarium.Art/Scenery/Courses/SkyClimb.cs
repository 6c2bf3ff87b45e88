namespace Aquarium.Art;

/// <summary>Blends an atmosphere from one sky into the next as its object rises, and round again after the last.</summary>
internal sealed class SkyClimb(Atmosphere shown, Atmosphere[] skies, float heightOfEach) : Component
{
    /// <summary>The share of its height for which a sky stays as it is.</summary>
    private const float STEADY_SHARE = 0.45f;

    protected override void OnLateFrame()
    {
        float climbed = MathF.Max(Owner.Position.Y, 0f) / heightOfEach;
        var from = skies[(int)climbed % skies.Length];
        var to = skies[((int)climbed + 1) % skies.Length];
        float share = Maths.SmoothStep(STEADY_SHARE, 1f, climbed % 1f);

        shown.KeyColor = Color.Lerp(from.KeyColor, to.KeyColor, share);
        shown.FillColor = Color.Lerp(from.FillColor, to.FillColor, share);
        shown.BounceColor = Color.Lerp(from.BounceColor, to.BounceColor, share);
        shown.RimColor = Color.Lerp(from.RimColor, to.RimColor, share);
        shown.FogColor = Color.Lerp(from.FogColor, to.FogColor, share);
        shown.Backdrop!.Top = Color.Lerp(from.Backdrop!.Top, to.Backdrop!.Top, share);
        shown.Backdrop.Horizon = Color.Lerp(from.Backdrop.Horizon, to.Backdrop.Horizon, share);
        shown.Backdrop.Bottom = Color.Lerp(from.Backdrop.Bottom, to.Backdrop.Bottom, share);
    }
}
