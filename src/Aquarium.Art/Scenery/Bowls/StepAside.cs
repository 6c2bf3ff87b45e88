namespace Aquarium.Art;

/// <summary>Fades tall props while they stand between the camera and the origin, where the fish are.</summary>
/// <param name="place">Where on the ground they stand.</param>
/// <param name="degrees">How far to either side of them, seen from the origin, the camera finds them in its way.</param>
internal sealed class StepAside(MeshView props, Vector3 place, float degrees) : Component
{
    private const float FADES_PER_SECOND = 4f;
    private const float NEAR_SHARE = 0.8f;

    private readonly float m_cosine = MathF.Cos(float.DegreesToRadians(degrees));

    protected override void OnLateFrame()
    {
        var eye = (Camera.Main?.Owner.Position ?? Vector3.Zero) with { Y = 0f };
        bool isInTheWay = eye.Length() > place.Length() * NEAR_SHARE
            && Vector3.Dot(eye, place) > m_cosine * eye.Length() * place.Length();
        float change = Clock.UnscaledDelta * FADES_PER_SECOND;
        props.Tint = Color.White.WithAlpha(Maths.Clamp01(props.Tint.A + (isInTheWay ? -change : change)));
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            Owner.Children[i].SetActive(props.Tint.A > 0f);
        }
    }
}
