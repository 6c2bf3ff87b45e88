namespace Aquarium.Art;

/// <summary>
/// From where a course is seen, and the frame around its target that every window must show whole. A turned window may
/// have a view of its own, since a wide picture shows the whole height of the frame and has room to the sides.
/// </summary>
internal sealed class CourseView(Recipe recipe)
{
    private const float NEAR = 2f;
    private const float FAR = 400f;

    private readonly Vector3 m_target = recipe["target"].Vector3();
    private readonly Vector2 m_frame = recipe["frame"].Vector2();
    private readonly float m_distance = recipe["distance"].Number(NEAR);
    private readonly float m_yaw = recipe.Number("yaw", 0f);
    private readonly float m_pitch = recipe.Number("pitch", 0f);
    private readonly CourseView? m_landscape = recipe.Optional("landscape")?.Object(turned => new CourseView(turned));

    public Viewpoint For(float aspect) => aspect > 1f && m_landscape is { } turned
        ? turned.For(aspect)
        : Viewpoint.Orbit(m_target, m_distance, m_yaw, m_pitch) with
        {
            FieldOfView = Framer.FieldOfView(m_frame, m_distance, aspect),
            Near = NEAR,
            Far = FAR,
        };

    public SceneObject Build(Camera camera)
    {
        var eye = new SceneObject("Camera");
        eye.Add(new Posing(eye.Add(camera), this)).Pose();
        return eye;
    }

    /// <summary>Poses the eye for the window's shape, each frame, since the window may be turned or reshaped at any time.</summary>
    private sealed class Posing(Camera camera, CourseView view) : Component
    {
        public void Pose()
        {
            var pose = view.For(camera.Aspect);
            (Owner.LocalPosition, Owner.LocalRotation) = (pose.Position, pose.Rotation);
            (camera.FieldOfView, camera.Near, camera.Far) = (pose.FieldOfView, pose.Near, pose.Far);
        }

        protected override void OnLateFrame() => Pose();
    }
}
