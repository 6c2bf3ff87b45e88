using Aquarium.Art;
using Aquarium.Game.Cameras;

namespace Aquarium.Game.Fishes;

/// <summary>Makes a fish of every creature model: pivots, a mouth, a collider and a swim clip around the model.</summary>
public static class FishTemplates
{
    public const string FOLDER = "Fish/";

    /// <summary>Even the slimmest fish must be wide enough for a finger.</summary>
    private const float LEAST_THICKNESS = 0.35f;

    /// <summary>With its mouth in its middle, as a sea star has it, an animal would circle a pellet for ever.</summary>
    private const float LEAST_REACH = 0.35f;

    // Strokes follow the speed. These bring a school's usual speed to about the model's easy pace.
    private const float SWIMMER_STROKES = 1.3f;
    private const float SLOW_MOVER_STROKES = 2.8f;
    private const float TANK_STROKES = 0.8f;

    private const float RESTING_STRENGTH = 0.35f;
    private const float STRENGTH_PER_SECOND = 0.8f;

    /// <summary>Short enough for a whole avoiding turn to be made in each frame, at any frame rate.</summary>
    private const float VEER_SECONDS = 0.004f;

    /// <summary>Not kept by the catalog, whose templates would hold every model ever seen; the creatures keep their own.</summary>
    public static void Register() =>
        Catalog.AddFolder(FOLDER, name => Creatures.Find(name) is { } model ? new Template(name, () => Build(model)) : null, keeps: false);

    private static SceneObject Build(CreatureModel model)
    {
        var root = new SceneObject();
        SceneObject pivot = root.AddChild(new SceneObject("Pivot"));
        SceneObject head = root.AddChild(new SceneObject("Head") { LocalPosition = model.Head });
        Vector3 mouth = model.Mouth.Length() < LEAST_REACH ? Vector3.UnitZ * LEAST_REACH : model.Mouth;
        root.AddChild(new SceneObject(Fish.MOUTH_NAME) { LocalPosition = mouth });

        // The turntable knows the model as child 3.
        SceneObject body = root.AddChild(new SceneObject("Model"));
        SceneObject heart = body.AddChild(new SceneObject("Heart") { LocalPosition = model.Heart });
        root.Add(new HitBox(Vector3.Max(model.Size, new Vector3(LEAST_THICKNESS))));
        root.SetLayer(Layers.Fish);

        float strokes = model.StaysLevel ? SLOW_MOVER_STROKES : SWIMMER_STROKES;
        Fish fish = root.Add(new Fish(pivot, head, heart)
        {
            HalfSize = model.Size / 2f,
            UprightModel = model.StaysLevel ? body : null,
            m_animationSpeed = strokes,
            m_animationSpeed2 = strokes * TANK_STROKES,
            m_avoidanceRotSmoothTime = VEER_SECONDS,
            m_backwardDuration = 0.55f,
        });
        body.Add(new ClipPlayer(Swimming(fish, body.Add(model.CreateView()))) { PlaysOnEnable = true });
        return root;
    }

    /// <summary>Takes the view's own motion over, so that the fish can set the pace; at rest the strokes go slack.</summary>
    private static Clip Swimming(Fish fish, MeshView view)
    {
        var clip = new Clip("Swim", 1f / view.MotionSpeed) { Loops = true };
        view.MotionSpeed = 0f;
        view.DriftPhase = Chance.Value;
        return clip.Drive(progress =>
        {
            view.MotionPhase = progress;
            float strength = fish.IsHoldingSchooling ? RESTING_STRENGTH : 1f;
            view.MotionStrength = Maths.Approach(view.MotionStrength, strength, STRENGTH_PER_SECOND * Clock.Delta);
        });
    }
}
