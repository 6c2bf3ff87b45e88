/*
 * Assembles the launcher's nodes, effects and pose clips. The body node carries the model and is
 * what the clips squash, while the aim pivot carries the dots, rail and arrow, so that turning the
 * pivot turns the whole guide. The flight path hangs from the root instead, because its beads are
 * placed by offsets that already contain the aim.
 */
namespace MiniGames.AngryFish;

public sealed partial class Player
{
    public const string IDLE_ANIMATION_CLIP_NAME = "Mini_Game_frog fish_mot_001";
    public const string PRE_JUMP_ANIMATION_CLIP_NAME = "Mini_Game_frog fish_mot_002";
    public const string LAND_ANIMATION_CLIP_NAME = "Mini_Game_frog fish_mot_004";

    private const float FIRST_AIM = 50;
    private const float GUIDE_START = 2.2f;
    private const float GUIDE_LENGTH = 4;

    /// <summary>The middle of the fish, high enough for the weakest shot to start clear of the platform.</summary>
    private static readonly Vector3 MUZZLE = new(0, 1.35f, 0);

    private SceneObject m_rootTransform = null!;
    private SceneObject m_guideForceTransform = null!;
    private SceneObject m_meshObj = null!;
    private ClipPlayer m_animation = null!;
    private ParticleEmitter m_dustEffect = null!;
    private ParticleEmitter m_ringEffect = null!;
    private FlightPath m_flightPath = null!;

    public static Player Build()
    {
        var root = new SceneObject(nameof(Player));
        var body = root.AddPivot("Body");
        // The model hangs at muzzle height, while the body node stays at the feet, so the clips
        // squash the fish towards the platform and not towards its own middle.
        Fish.AddModel(body.AddPivot("Middle", MUZZLE));

        // The guide's rail points down along the aim and is as long as the dotted line, so the arrow slides out with the power.
        var pivot = root.AddPivot("Aim", MUZZLE);
        // SetPower moves the arrow by up to 1 along this rail, and the scale makes that up to 4
        // units: half power puts it 2.2 + 2 = 4.2 from the muzzle, full power 6.2.
        var rail = pivot.AddPivot("Rail", Vector3.UnitX * GUIDE_START);
        (rail.LocalAngles, rail.LocalScale) = (new Vector3(0, 0, 90), new Vector3(GUIDE_LENGTH));
        pivot.AddPiece("AngryFish/aim_dots", rail.LocalPosition);

        // Initialisers run in the order written, and the Aim setter writes through
        // m_rootTransform, so the pivot has to be assigned before Aim.
        return root.Add(new Player
        {
            m_rootTransform = pivot,
            m_guideForceTransform = rail.AddPiece("AngryFish/aim_arrow"),
            m_meshObj = body,
            m_animation = root.Add(new ClipPlayer(Breathing(body), Crouching(body), Landing(body))),
            m_dustEffect = root.AddEffect(Effects.Droplets with { Size = (0.3f, 0.6f), Speed = (4, 8) }),
            m_ringEffect = root.AddEffect(Effects.Ripple, Vector3.UnitY * 0.1f),
            m_flightPath = new FlightPath(root, skipped: 2 * Fish.RADIUS),
            Aim = FIRST_AIM,
        });
    }

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump.
    /// </summary>
    private static Clip Breathing(SceneObject body) => new Clip(IDLE_ANIMATION_CLIP_NAME, 1.6f) { Loops = true }
        .Scale(body, (0, Vector3.One), (0.8f, CourseBuilding.Stretched(0.045f)), (1.6f, Vector3.One));

    /// <summary>
    /// Lasts one second, as long as Charge takes to reach full power.
    /// </summary>
    private static Clip Crouching(SceneObject body) => new Clip(PRE_JUMP_ANIMATION_CLIP_NAME, 1)
        .Scale(body, (0, CourseBuilding.Stretched(-0.08f)), (1, CourseBuilding.Stretched(-0.32f)));

    /// <summary>
    /// Each swing is half the one before, and the last key is full size, where the breathing clip
    /// begins.
    /// </summary>
    private static Clip Landing(SceneObject body) => new Clip(LAND_ANIMATION_CLIP_NAME, 0.5f).Scale(body,
        (0, CourseBuilding.Stretched(-0.4f)), (0.16f, CourseBuilding.Stretched(0.2f)), (0.32f, CourseBuilding.Stretched(-0.1f)),
        (0.5f, Vector3.One));
}
