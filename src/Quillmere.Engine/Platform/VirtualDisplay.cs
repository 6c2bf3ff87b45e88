namespace Quillmere.Engine;

/// <summary>A display with no window behind it.</summary>
public sealed class VirtualDisplay(int width = 540, int height = 960) : IDisplay
{
    public int Width { get; set; } = width;

    public int Height { get; set; } = height;

    /// <summary>A part of the picture to keep the UI within, as a notch would; all of it when null.</summary>
    public Rect? UsableArea { get; set; }

    public Rect SafeArea => UsableArea ?? new Rect(0, 0, Width, Height);

    public bool IsLandscape
    {
        get => Width > Height;
        set => (Width, Height) = value == IsLandscape ? (Width, Height) : (Height, Width);
    }

    public int TargetFrameRate { get; set; } = 60;

    public float RenderScale { get; set; } = 1;

    public bool KeepAwake { get; set; }

    public Rect? TextInputArea { get; private set; }

    public void SetTextInputArea(Rect? area) => TextInputArea = area;
}
