namespace MiniGames;

/// <summary>The camera's rig: it follows the player along one axis, and never moves back.</summary>
/// <param name="offset">How far it trails the player.</param>
public abstract class CameraHandlerBase(SceneObject player, Vector3 axis, float offset, float moveSpeed) : Component
{
    private const float SHAKE_SECONDS = 0.35f;
    private const float SHAKE_REACH = 0.3f;
    private const float SHAKE_SWINGS = 7;

    /// <summary>The share of the picture's half-width and half-height within which a watched object is kept.</summary>
    private const float WATCH_MARGIN = 0.85f;
    private const float PULL_OUT_RATE = 6;
    private const float PULL_IN_RATE = 1.5f;

    private readonly SceneObject m_mount = new("Mount");

    private Camera? m_eye;
    private Vector3 m_targetPos;
    private Vector3 m_shake;
    private float m_pullBack;

    public void Mount(SceneObject camera)
    {
        Owner.AddChild(m_mount).AddChild(camera);
        m_eye = camera.Get<Camera>();
    }

    public void Shake() => this.TweenNumber(1, 0, SHAKE_SECONDS, left =>
    {
        var (sin, cos) = float.SinCosPi(left * SHAKE_SWINGS);
        m_shake = new Vector3(sin, cos, 0) * (left * SHAKE_REACH);
    }, Ease.Linear);

    /// <summary>A point besides the player that the picture must hold, for which the camera draws back; null for none.</summary>
    protected virtual Vector3? Watched => null;

    // Late, so that the player has made this frame's move and does not shiver on the screen.
    protected override void OnLateFrame()
    {
        float wanted = Vector3.Dot(player.Position, axis) - offset;
        if (wanted > Vector3.Dot(m_targetPos, axis))
        {
            m_targetPos = axis * wanted;
        }

        Owner.Position = Owner.Position.Toward(m_targetPos, moveSpeed * Clock.Delta);
        FollowWatched();
    }

    /// <summary>Draws the camera back along its line of sight until the watched point is in the picture, and in again after.</summary>
    private void FollowWatched()
    {
        if (m_eye is not { } eye)
        {
            return;
        }

        var back = -Vector3.Transform(Vector3.UnitZ, eye.Owner.LocalRotation);
        float needed = 0;
        if (Watched is { } point)
        {
            var seen = Vector3.Transform(point - eye.Owner.Position, Quaternion.Inverse(eye.Owner.Rotation));
            float tall = MathF.Tan(eye.FieldOfView * Maths.TO_RADIANS / 2) * WATCH_MARGIN;
            float depth = MathF.Max(MathF.Abs(seen.X) / (tall * eye.Aspect), MathF.Abs(seen.Y) / tall);
            needed = MathF.Max(0, m_pullBack + depth - seen.Z);
        }

        float rate = needed > m_pullBack ? PULL_OUT_RATE : PULL_IN_RATE;
        m_pullBack = Maths.Lerp(m_pullBack, needed, MathF.Min(rate * Clock.Delta, 1));
        m_mount.LocalPosition = m_shake + (back * m_pullBack);
    }
}
