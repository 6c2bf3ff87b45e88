using Quillmere.Desktop;

namespace Aquarium.Testing;

public sealed partial class TestGame
{
    /// <summary>Frames that are drawn before a picture is taken, since icons are made a few at a time.</summary>
    private const int WARM_UP_FRAMES = 2;

    private readonly TestScreen? m_screen;

    /// <summary>The game's own, kept over its restarts: a shaper remembers what it measured, and serves one thread only.</summary>
    private readonly TextShaper m_textShaper = new();

    /// <summary>What the window would show now. The game must have been started with <see cref="TestOptions.Draws"/>.</summary>
    public Texture Capture()
    {
        var renderer = m_screen?.Renderer ?? throw new GameTestException("This game does not draw.");
        Texture picture = null!;
        for (var frame = 0; frame <= WARM_UP_FRAMES; frame++)
        {
            Step(() => picture = renderer.CaptureFrame());
        }

        return picture;
    }

    public TestGame Screenshot(string pngPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, new ImageCodec().EncodePng(Capture()));
        return this;
    }

    /// <summary>Swaps the window's sides.</summary>
    public TestGame Turn()
    {
        Display.IsLandscape = !Display.IsLandscape;
        return Step();
    }
}
