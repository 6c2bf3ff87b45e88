/*
 * Builds a diamond and its two effects under one root, then turns and bobs it by the clock while
 * it is shown. Build must come before Pickup, as it creates the effects that Pickup plays. Being
 * shown is the only state: hiding the diamond is what marks it as taken.
 */
namespace MiniGames;

/// <summary>A turning, glinting diamond that bursts into sparkles when it is picked up.</summary>
public class DiamondBase : Component
{
    private const float TURNS_PER_SECOND = 0.3f;
    private const float BOB_HEIGHT = 0.14f;

    private readonly SceneObject m_diamond = CourseArt.Piece("Shared/diamond");

    private ParticleEmitter m_diamondEffect = null!;
    private ParticleEmitter m_ringEffect = null!;

    public bool IsShown => m_diamond.Active;

    /// <summary>Puts the diamond on a platform, centred on a point.</summary>
    public SceneObject Build(SceneObject platform, Vector3 at, float size)
    {
        var root = platform.AddChild(new SceneObject("Diamond") { LocalPosition = at, LocalScale = new Vector3(size) });
        root.AddChild(m_diamond);
        m_diamondEffect = root.AddEffect(Effects.DiamondBurst);
        m_ringEffect = root.AddEffect(Effects.Flash);
        // The component sits on the root beside the diamond, so hiding the diamond leaves the root
        // and its bursts active.
        root.Add(this);
        return root;
    }

    public virtual void SetShown(bool isShown) => m_diamond.SetActive(isShown);

    public void Initialize() => SetShown(true);

    public void Pickup()
    {
        if (IsShown)
        {
            SetShown(false);
            m_diamondEffect.Play();
            m_ringEffect.Play();
        }
    }

    protected override void OnFrame()
    {
        if (IsShown)
        {
            float turn = (float)(Clock.Now * TURNS_PER_SECOND % 1);
            m_diamond.LocalAngles = new Vector3(0, turn * 360, 0);
            // Four half-waves make two whole bobs per turn, so the height does not jump when the
            // turn wraps from 1 to 0. It runs from -0.64 to -0.36.
            m_diamond.LocalPosition = Vector3.UnitY * ((BOB_HEIGHT * float.SinPi(turn * 4)) - 0.5f);
        }
    }
}
