namespace MiniGames.AngryFish;

/// <summary>
/// Beads along the path that a fling at the power held so far would take, down to the height the launcher stands at,
/// so that the power can be read before the release: the farther the beads reach, the farther the fish flies.
/// </summary>
internal sealed class FlightPath
{
    private const int BEADS = 14;

    private readonly SceneObject m_root;
    private readonly SceneObject[] m_beads = new SceneObject[BEADS];

    /// <param name="root">The launcher, which the beads stand in.</param>
    /// <param name="skipped">How far from the muzzle the beads begin, clear of the fish itself.</param>
    public FlightPath(SceneObject root, float skipped)
    {
        m_root = root.AddChild(new SceneObject("Path"));
        Skipped = skipped;
        for (int i = 0; i < BEADS; i++)
        {
            m_beads[i] = m_root.AddPiece("AngryFish/path_dot");
        }

        m_root.SetActive(false);
    }

    private float Skipped { get; }

    public void Hide() => m_root.SetActive(false);

    /// <summary>Shows the path of a fish that leaves the muzzle, <paramref name="muzzle"/> above the launcher's feet, at a speed.</summary>
    public void Show(Vector3 muzzle, Vector3 velocity)
    {
        m_root.SetActive(true);
        var gravity = -Vector3.UnitY * GameEnvironment.GRAVITY;
        float fall = 2 * GameEnvironment.GRAVITY * muzzle.Y;
        float landing = (velocity.Y + MathF.Sqrt((velocity.Y * velocity.Y) + fall)) / GameEnvironment.GRAVITY;
        for (int i = 0; i < BEADS; i++)
        {
            float time = landing * (i + 1) / BEADS;
            var offset = (velocity * time) + (gravity * (time * time / 2));
            m_beads[i].SetActive(offset.Length() > Skipped);
            m_beads[i].LocalPosition = muzzle + offset;
        }
    }
}
