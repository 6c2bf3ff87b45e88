namespace Aquarium.Art;

/// <summary>From where a course is seen, and the frame around its target that every window must show whole.</summary>
internal sealed class CourseView(Recipe recipe)
{
    private const float NEAR = 2f;
    private const float FAR = 400f;

    private readonly Vector3 m_target = recipe["target"].Vector3();
    private readonly Vector2 m_frame = recipe["frame"].Vector2();
    private readonly float m_distance = recipe["distance"].Number(NEAR);
    private readonly float m_yaw = recipe.Number("yaw", 0f);
    private readonly float m_pitch = recipe.Number("pitch", 0f);

    public Viewpoint For(float aspect) => Viewpoint.Orbit(m_target, m_distance, m_yaw, m_pitch) with
    {
        FieldOfView = Framer.FieldOfView(m_frame, m_distance, aspect),
        Near = NEAR,
        Far = FAR,
    };

    public SceneObject Build(Camera camera)
    {
        var view = For(camera.Aspect);
        (camera.FieldOfView, camera.Near, camera.Far) = (view.FieldOfView, view.Near, view.Far);
        var eye = new SceneObject("Camera") { LocalPosition = view.Position, LocalRotation = view.Rotation };
        eye.Add(new Framer(eye.Add(camera), m_frame, m_distance));
        return eye;
    }
}
