namespace Aquarium.Art;

/// <summary>The set on which a lucky box opens, for the kinds "free", "silver" and "gold". It plays when it is activated.</summary>
public static class LuckyBoxArt
{
    public const float SHOW_SECONDS = 3f;

    /// <summary>The name of the great coin that a box of coins lifts out.</summary>
    public const string COINS = "Coins";

    /// <summary>When the lid flies open.</summary>
    public const float OPENING_SECOND = 1.7f;

    /// <summary>
    /// Turned, how far left of the middle the box stands, as a share of the picture's width, so that the words about its
    /// prize stand beside it on the right.
    /// </summary>
    public const float ASIDE_TURNED = 0.16f;

    private const float VIEW_DISTANCE = 15f;
    private const float VIEW_PITCH = 14f;
    private const float BOX_YAW = 16f;
    private const int CAMERA_PRIORITY = 10;
    private const int RAYS = 14;
    private const int SPARKS = 44;

    // The coin rises out of the open box to hang over it, where a fish or a decoration would float, and keeps turning.
    // It leans out toward the viewer, in front of the light that pours from the box, which would wash it out.
    private const float COIN_RISE = 2.3f;
    private const float COIN_SIZE = 1.3f;
    private const float COIN_WOBBLE = 7f;
    private const float COIN_SPIN = 40f;

    // Far from the aquarium, which stays in the world while a box opens.
    private static readonly Vector3 PLACE = new(0f, -1000f, 0f);
    private static readonly Vector3 MOUTH = new(0f, 1.9f, 0f);
    private static readonly Vector3 BEHIND_LID = new(0f, 0.4f, 2.4f);
    private static readonly Vector2 FRAME = new(7f, 9f);
    private static readonly Vector3 COIN_LEAN = new(0f, 0f, -2f);

    public static IReadOnlyList<string> Kinds { get; } = ["free", "silver", "gold"];

    /// <summary>The pedestal and its surroundings, with the camera that looks at them.</summary>
    public static SceneObject Background(string kind)
    {
        var set = Piece($"stage_{kind}");
        var view = Viewpoint.Orbit(MOUTH + Vector3.UnitY * 0.5f, VIEW_DISTANCE, 0f, VIEW_PITCH);
        var eye = set.AddChild(new SceneObject("Camera") { LocalPosition = view.Position, LocalRotation = view.Rotation });
        var camera = eye.Add(new Camera { Priority = CAMERA_PRIORITY, Atmosphere = Sky(kind), Post = SkyArt.Profile("box") });
        eye.Add(new Framer(camera, FRAME, VIEW_DISTANCE) { AsideTurned = ASIDE_TURNED });
        return set;
    }

    /// <summary>The box, which drops in, rattles and springs open.</summary>
    public static SceneObject Box(string kind)
    {
        var box = Piece($"box_{kind}");
        var lid = box.Find("Lid") ?? throw new RecipeException($"Deco/LuckyBox/box_{kind}.json", "moving", "needs a piece named Lid");
        Vector3 squat = new(1.16f, 0.78f, 1.16f), tall = new(0.92f, 1.16f, 0.92f), wide = new(105f, 0f, 0f);
        var opening = new Clip("open", SHOW_SECONDS)
            .Move(box, (0f, Up(6f)), (0.3f, Up(0f)), (0.46f, Up(0.5f)), (0.62f, Up(0f)),
                (OPENING_SECOND, Up(0f)), (1.9f, Up(0.6f)), (2.15f, Up(0f)))
            .Scale(box, (0.25f, tall), (0.34f, squat), (0.5f, Vector3.One), (1.4f, Vector3.One),
                (OPENING_SECOND, squat), (1.85f, tall), (2.2f, Vector3.One))
            .Drive(progress => box.LocalAngles = new Vector3(0f, BOX_YAW, Rattle(progress * SHOW_SECONDS)))
            .Turn(lid, (OPENING_SECOND, Vector3.Zero), (1.9f, wide * 1.15f), (2.1f, wide * 0.92f), (2.3f, wide));
        box.Add(new ClipPlayer(opening) { PlaysOnEnable = true });
        return box;

        static Vector3 Up(float height) => PLACE + Vector3.UnitY * height;

        static float Rattle(float time) =>
            7f * float.SinPi(time * 13f) * Maths.SmoothStep(0.6f, 1.2f, time) * Maths.SmoothStep(OPENING_SECOND, 1.45f, time);
    }

    /// <summary>The rays and sparks that pour out of the open box.</summary>
    public static SceneObject Burst(string kind)
    {
        var color = Sky(kind).RimColor;
        var dice = Dice.For(kind);
        var burst = new SceneObject($"burst_{kind}") { LocalPosition = PLACE + MOUTH };
        var light = burst.AddChild(new SceneObject("Light") { LocalScale = Vector3.Zero });
        light.AddChild(Ambience.Halos([new Speck(Vector3.UnitY * 0.5f, new Vector2(5.5f), color.WithAlpha(0.7f))]));
        light.AddChild(Drift.Build("Rays", Ambience.Light, Enumerable.Range(0, RAYS).Select(Ray)));
        light.AddChild(Drift.Build("Sparks", Ambience.Sparkle, Enumerable.Range(0, SPARKS).Select(_ => Spark())));
        var pouring = new Clip("pour", SHOW_SECONDS)
            .Scale(light, (OPENING_SECOND, Vector3.Zero), (2f, new Vector3(1.2f)), (2.4f, Vector3.One));
        burst.Add(new ClipPlayer(pouring) { PlaysOnEnable = true });
        return burst;

        Drifter Ray(int number)
        {
            var ray = new Speck(BEHIND_LID, new Vector2(dice.Range(0.5f, 1.3f), 15f), color.WithAlpha(0.26f), number * 180f / RAYS);
            return new Drifter(ray, Vector3.Zero, dice.Range(1.2f, 2.4f), dice.Next()) { Fade = 0.5f, Steady = 0.2f };
        }

        Drifter Spark()
        {
            var start = dice.Spread(new Vector3(0.9f, 0.1f, 0.4f));
            var flight = new Vector3(dice.Spread(3.6f), dice.Range(1.5f, 5.5f), dice.Spread(1.5f));
            var spark = new Speck(start, new Vector2(dice.Range(0.2f, 0.65f)), Color.Lerp(color, Color.White, dice.Next()));
            return new Drifter(spark, flight, dice.Range(1f, 2f), dice.Next()) { Fade = 0.2f };
        }
    }

    /// <summary>A great coin that leaps out of the box as the lid flies open, for a prize of coins.</summary>
    public static SceneObject Coins()
    {
        var prize = new SceneObject(COINS) { LocalPosition = PLACE + MOUTH, LocalScale = Vector3.Zero };
        var tilt = prize.AddChild(new SceneObject("Tilt") { LocalAngles = new Vector3(0f, BOX_YAW / 2, 0f) });
        var coin = tilt.AddChild(Piece("prize_coin"));
        coin.LocalPosition = Vector3.Zero;
        coin.Add(new Spinner(new Vector3(0f, 0f, COIN_SPIN)));
        Vector3 below = PLACE + MOUTH - Vector3.UnitY, above = PLACE + MOUTH + COIN_LEAN + (Vector3.UnitY * COIN_RISE);
        var rising = new Clip("rise", SHOW_SECONDS)
            .Move(prize, (OPENING_SECOND, below), (2.1f, above + Vector3.UnitY * 0.3f), (2.4f, above))
            .Scale(prize, (OPENING_SECOND, Vector3.Zero), (2f, new Vector3(COIN_SIZE * 1.15f)), (2.3f, new Vector3(COIN_SIZE)))
            .Drive(progress => tilt.LocalAngles = new Vector3(COIN_WOBBLE * float.SinPi(progress * 4f), BOX_YAW / 2, 0f));
        prize.Add(new ClipPlayer(rising) { PlaysOnEnable = true });
        return prize;
    }

    private static Atmosphere Sky(string kind) => SkyArt.Atmosphere($"box_{kind}") ?? throw Missing($"Skybox/box_{kind}");

    private static RecipeException Missing(string path) => new($"{path}.json", "", "there is no such recipe");

    private static SceneObject Piece(string name)
    {
        string path = $"Deco/LuckyBox/{name}";
        var piece = (Model.Find(path) ?? throw Missing(path)).Build();
        piece.LocalPosition = PLACE;
        return piece;
    }
}
