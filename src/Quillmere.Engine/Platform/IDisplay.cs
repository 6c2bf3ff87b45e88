namespace Quillmere.Engine;

/// <summary>The picture that the game draws into, in pixels with the origin at the bottom left.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    Rect SafeArea { get; }

    /// <summary>Whether the picture is wider than high; setting it swaps the sides.</summary>
    bool IsLandscape { get; set; }

    int TargetFrameRate { get; set; }

    /// <summary>The share of the picture's size at which the 3D scene is drawn; the UI is always drawn in full.</summary>
    float RenderScale { get; set; }

    bool KeepAwake { get; set; }

    /// <summary>Starts typed input, with the input method's window beside an area; null stops it.</summary>
    void SetTextInputArea(Rect? area);
}
