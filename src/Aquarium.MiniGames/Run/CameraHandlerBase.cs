namespace MiniGames;

/// <summary>The camera's rig: it follows the player along one axis, and never moves back.</summary>
/// <param name="offset">How far it trails the player.</param>
/// <param name="watchMargin">The share of the picture's half-width and half-height within which a watched point is kept.</param>
/// <param name="uprightWatch">The same shares in an upright picture, where they differ: its width and its height.</param>
/// <param name="turnedWatch">The same shares in a turned picture, where they differ.</param>
public abstract class CameraHandlerBase(
    SceneObject player, Vector3 axis, float offset, float moveSpeed, float watchMargin = 0.85f, Vector2? uprightWatch = null,
    Vector2? turnedWatch = null)
    : Component
{
    private const float SHAKE_SECONDS = 0.35f;
    private const float SHAKE_REACH = 0.3f;
    private const float SHAKE_SWINGS = 7;

    private const float PAN_RATE = 14;
    private const float PAN_BACK_RATE = 1.5f;
    private const float BACKING_RATE = 4;

    private readonly SceneObject m_mount = new("Mount");

    private Camera? m_eye;
    private Vector3 m_targetPos;
    private Vector3 m_shake;
    private Vector3 m_pan;
    private float m_backing;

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

    /// <summary>A point besides the player that the picture must hold, for which the camera pans; null for none.</summary>
    protected virtual Vector3? Watched => null;

    /// <summary>How far the camera would stand back along its view from where the rig holds it, to take in more.</summary>
    protected virtual float Backing => 0;

    /// <summary>How far it stands back now, on its way to <see cref="Backing"/>.</summary>
    protected float Backed => m_backing;

    /// <summary>Whether the picture is no taller than it is wide.</summary>
    protected bool IsTurned => m_eye is { Aspect: >= 1 };

    /// <summary>Half the height that the picture takes in at one unit from the camera.</summary>
    protected float LensSlope => m_eye is { } eye ? MathF.Tan(eye.FieldOfView * Maths.TO_RADIANS / 2) : 0;

    /// <summary>How far ahead of the camera, where it stands now, a point lies along its view.</summary>
    protected float DepthOf(Vector3 point) => m_eye is { } eye ? MathF.Max(Seen(eye, point).Z, 0) : 0;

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

    /// <summary>
    /// Pans the camera within the rig just as far as keeps the watched point in the picture, and back once there is none.
    /// Drawing back instead would show the edge of the world before it showed a long throw whole.
    /// </summary>
    private void FollowWatched()
    {
        if (m_eye is not { } eye)
        {
            return;
        }

        var wanted = Vector3.Zero;
        var watched = Watched;
        if (watched is { } point)
        {
            var seen = Seen(eye, point);
            float tall = LensSlope * DepthOf(point);
            var margin = (IsTurned ? turnedWatch : uprightWatch) ?? new Vector2(watchMargin);
            var beyond = new Vector3(Beyond(seen.X, tall * eye.Aspect * margin.X), Beyond(seen.Y, tall * margin.Y), 0);
            wanted = m_pan + Vector3.Transform(beyond, eye.Owner.LocalRotation);
        }

        float rate = watched is null ? PAN_BACK_RATE : PAN_RATE;
        m_pan = Vector3.Lerp(m_pan, wanted, MathF.Min(rate * Clock.Delta, 1));
        m_backing = float.Lerp(m_backing, Backing, MathF.Min(BACKING_RATE * Clock.Delta, 1));
        var backward = -Vector3.Transform(Vector3.UnitZ, eye.Owner.LocalRotation);
        m_mount.LocalPosition = m_shake + m_pan + (backward * m_backing);
    }

    private static Vector3 Seen(Camera eye, Vector3 point) =>
        Vector3.Transform(point - eye.Owner.Position, Quaternion.Inverse(eye.Owner.Rotation));

    /// <summary>How far a coordinate lies outside a half-width either way.</summary>
    private static float Beyond(float at, float half) => at - Math.Clamp(at, -half, half);
}
