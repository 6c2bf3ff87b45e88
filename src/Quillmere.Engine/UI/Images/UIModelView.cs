namespace Quillmere.Engine;

/// <summary>Shows 3D objects in the image that it is added to. They stand on a stage of their own, which no camera sees.</summary>
public sealed class UIModelView : UIControl
{
    private const float FIELD_OF_VIEW = 24;

    /// <summary>The parent for what is to be shown. Put that on the same layer.</summary>
    public SceneObject Subject { get; } = new("ModelView") { Layer = LayerMask.LayerOf("UI") };

    /// <summary>How many world units around the subject's origin fit across the image's shorter side.</summary>
    public float Span { get; set; } = 2.6f;

    /// <summary>Degrees by which the view looks down.</summary>
    public float Pitch { get; set; } = 10;

    /// <summary>Takes this frame's picture.</summary>
    public void Render(IRenderer renderer)
    {
        var image = (UIImage)Node;
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(image.Size * UIScreen.PixelsPerUnit));
        if (image.Texture is not RenderTexture target || new Vector2(target.Width, target.Height) != pixels)
        {
            image.Texture = target = new RenderTexture((int)pixels.X, (int)pixels.Y);
        }

        float height = Span * Math.Max(1, pixels.Y / pixels.X);
        float distance = height / 2 / MathF.Tan(float.DegreesToRadians(FIELD_OF_VIEW / 2));
        var viewpoint = Viewpoint.Orbit(Subject.Position, distance, 0, Pitch) with { FieldOfView = FIELD_OF_VIEW };
        renderer.Draw(Subject, new Shot(viewpoint), target);
    }

    protected override void OnCreated() => World.Add(Subject);

    protected override void OnEnabled()
    {
        Subject.SetActive(true);
        UISystem.Current.ModelViews.Add(this);
    }

    protected override void OnDisabled()
    {
        Subject.SetActive(false);
        UISystem.Current.ModelViews.Remove(this);
    }

    protected override void OnDestroyed() => Subject.Destroy();
}
