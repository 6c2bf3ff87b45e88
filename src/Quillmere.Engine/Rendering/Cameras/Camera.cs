namespace Quillmere.Engine;

/// <summary>Looks along its object's forward axis and fills the screen, or a texture, with what it sees.</summary>
public sealed class Camera : Component
{
    // Models inside the UI are drawn by the UI.
    private static readonly LayerMask s_uiLayer = LayerMask.Of("UI");

    private Stage? m_stage;

    /// <summary>The camera that fills the screen: of those with the highest priority, the one enabled last.</summary>
    public static Camera? Main
    {
        get
        {
            IReadOnlyList<Camera> cameras = Stage.Current.Cameras;
            Camera? main = null;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].Target is null && (main is null || cameras[i].Priority >= main.Priority))
                {
                    main = cameras[i];
                }
            }

            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>Degrees from the picture's bottom to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the picture's height in the world; 0 means perspective.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.2f;

    public float Far { get; set; } = 300f;

    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Replaces the stage's atmosphere for this camera.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public PostProfile? Post { get; set; }

    public bool ShowsCaustics { get; set; } = true;

    /// <summary>Drawn into each frame in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => new(Target?.Width ?? Device.Display.Width, Target?.Height ?? Device.Display.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Viewpoint Viewpoint => new(Owner.Position, Owner.Rotation)
    {
        FieldOfView = FieldOfView,
        OrthographicSize = OrthographicSize,
        Near = Near,
        Far = Far,
    };

    public Shot Shot => new(Viewpoint)
    {
        Atmosphere = Atmosphere ?? Stage.Current.Atmosphere,
        Post = Post,
        Layers = CullingMask & ~s_uiLayer,
        ShowsCaustics = ShowsCaustics,
    };

    /// <summary>The ray through a pixel, counted from the bottom left.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        Vector3 origin = ScreenToWorld(pixel, 0f);
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(pixel, Far) - origin));
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth) => Viewpoint.ToWorld(pixel / PixelSize, depth, Aspect);

    /// <summary>The pixel that shows a point; Z is its depth, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Viewpoint.ToPicture(point, Aspect) * new Vector3(PixelSize, 1f);

    protected override void OnEnabled()
    {
        m_stage = Stage.Current;
        m_stage.Add(this);
    }

    protected override void OnDisabled() => m_stage?.Remove(this);
}
