namespace MiniGames;

/// <summary>Gives a game's scene its own gravity and short time steps, and hands the aquarium's back when the scene ends.</summary>
/// <param name="pull">The downward acceleration.</param>
public abstract class GameEnvironmentBase(float pull) : Component
{
    private const float FIXED_STEP = 0.01f;
    private const float MAX_STEP = 0.1f;

    private float m_originFixedDeltaTime;
    private float m_originMaximumDeltaTime;

    protected override void OnCreated() => Owner.AddChild(new SceneObject(nameof(Gravity))).Add(new Gravity(new Vector3(0, -pull, 0)));

    protected override void OnEnabled()
    {
        (m_originFixedDeltaTime, m_originMaximumDeltaTime) = (Clock.FixedStep, Clock.MaxStep);
        (Clock.FixedStep, Clock.MaxStep) = (FIXED_STEP, MAX_STEP);
    }

    protected override void OnDisabled() => (Clock.FixedStep, Clock.MaxStep) = (m_originFixedDeltaTime, m_originMaximumDeltaTime);
}
