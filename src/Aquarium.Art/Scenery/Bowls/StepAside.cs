namespace Aquarium.Art;

/// <summary>Fades the props on one side of a table while the camera looks at the bowl from behind them.</summary>
/// <param name="side">The level direction from the bowl to the props.</param>
internal sealed class StepAside(MeshView props, Vector3 side) : Component
{
    private const float IN_THE_WAY_COSINE = 0.72f;
    private const float FADES_PER_SECOND = 4f;

    protected override void OnLateFrame()
    {
        var toCamera = MeshBuilder.Unit(((Camera.Main?.Owner.Position ?? Owner.Position) - Owner.Position) with { Y = 0f });
        float change = Clock.UnscaledDelta * FADES_PER_SECOND * (Vector3.Dot(toCamera, side) > IN_THE_WAY_COSINE ? -1f : 1f);
        props.Tint = Color.White.WithAlpha(Maths.Clamp01(props.Tint.A + change));
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].SetActive(props.Tint.A > 0f);
        }
    }
}
