namespace MiniGames;

/// <summary>The camera's rig: it follows the player along one axis, and never moves back.</summary>
/// <param name="offset">How far it trails the player.</param>
public abstract class CameraHandlerBase(SceneObject player, Vector3 axis, float offset, float moveSpeed) : Component
{
    private const float SHAKE_SECONDS = 0.35f;
    private const float SHAKE_REACH = 0.3f;
    private const float SHAKE_SWINGS = 7;

    private readonly SceneObject m_mount = new("Mount");

    private Vector3 m_targetPos;

    public void Mount(SceneObject camera) => Owner.AddChild(m_mount).AddChild(camera);

    public void Shake() => this.TweenNumber(1, 0, SHAKE_SECONDS, left =>
    {
        var (sin, cos) = float.SinCosPi(left * SHAKE_SWINGS);
        m_mount.LocalPosition = new Vector3(sin, cos, 0) * (left * SHAKE_REACH);
    }, Ease.Linear);

    // Late, so that the player has made this frame's move and does not shiver on the screen.
    protected override void OnLateFrame()
    {
        float wanted = Vector3.Dot(player.Position, axis) - offset;
        if (wanted > Vector3.Dot(m_targetPos, axis))
        {
            m_targetPos = axis * wanted;
        }

        Owner.Position = Owner.Position.Toward(m_targetPos, moveSpeed * Clock.Delta);
    }
}
