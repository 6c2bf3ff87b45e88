using System.Diagnostics;
using System.Reflection;
using Aquarium.Testing;
using Quillmere.Desktop;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Aquarium.Dev;

/// <summary>
/// Holds the game to one moment in its own window: each scene opens at the same game time and chance, plays the same
/// number of equal frames, then stands still while the 3D picture's resolution settles, and the window is read back.
/// </summary>
internal sealed class FixedMoment : Component, IScreenLayer
{
    /// <summary>The game time at which the first scene begins, far from the start so that any run reaches it first.</summary>
    public const double START_SECONDS = 1000;

    /// <summary>How much later each scene begins than the one before it, which is far more than a scene plays.</summary>
    public const double SECONDS_APART = 100;

    /// <summary>The game time of one frame; a frame that would be shorter waits for it, so that none is cut short.</summary>
    private const float FRAME_SECONDS = 1 / 30f;

    private const int OPENING_SEED = 25;
    private const int PLAYING_SEED = 26;

    // The resolution changes at most once in so many frames, and is taken as settled once it has stood for a few such rounds.
    private const int FRAMES_A_ROUND = 15;
    private const int STEADY_ROUNDS = 4;
    private const int MOST_SETTLING_FRAMES = 600;

    private static readonly TimeSpan LOADING_PATIENCE = TimeSpan.FromSeconds(2);

    private readonly Renderer m_renderer = (Renderer)Services.Get<IRenderer>();
    private long m_frameStart = Stopwatch.GetTimestamp();
    private bool m_isPaced;
    private string? m_wanted;

    /// <summary>Where the pictures go, one PNG a scene.</summary>
    public string Folder { get; init; } = "";

    /// <summary>Adds itself over everything the window draws, and plays the script; the game quits when the script ends.</summary>
    public static void Play(string folder, Func<FixedMoment, IEnumerable<Wait>> script)
    {
        new FakeDesktop().Provide();
        var moment = World.Add(new SceneObject(nameof(FixedMoment))).Add(new FixedMoment { Folder = folder });
        World.KeepAcrossLoads(moment.Owner);
        moment.m_renderer.Layers.Add(moment);
        GameLoop.FrameEnded += moment.EndFrame;
        moment.RunSequence(ThenQuit(script(moment)));
    }

    /// <summary>Brings game time to the scene's start and stops it, so that what opens next is the same in any run.</summary>
    /// <param name="place">Where the scene stands among all: game time only moves on, so each begins later than the last.</param>
    public IEnumerable<Wait> Begin(int place)
    {
        m_isPaced = true;
        Clock.Scale = 1;
        Clock.MaxStep = FRAME_SECONDS;
        yield return Wait.NextFrame;

        // One frame's step carries the clock to the start; a single fixed step of that length spares thousands of small ones.
        float fixedStep = Clock.FixedStep;
        float leap = (float)(START_SECONDS + place * SECONDS_APART - Clock.Now);
        if (leap > 0)
        {
            Clock.FixedStep = leap;
            Clock.Scale = leap / FRAME_SECONDS;
            yield return Wait.NextFrame;
        }

        Clock.FixedStep = fixedStep;
        Clock.Scale = 0;
        Reseed(OPENING_SEED);
    }

    /// <summary>Lets what has opened load while time stands still, then plays it for some seconds of equal frames.</summary>
    public IEnumerable<Wait> Play(double seconds)
    {
        long loading = Stopwatch.GetTimestamp();
        yield return Wait.Until(() => UIMgr.Existing is { IsFade: false } && !Aquarium.Art.ModelIcons.IsBusy
            && Stopwatch.GetElapsedTime(loading) > LOADING_PATIENCE);
        Reseed(PLAYING_SEED);
        Clock.Scale = 1;
        for (var frame = 0; frame < Math.Round(seconds / FRAME_SECONDS); frame++)
        {
            yield return Wait.NextFrame;
        }

        Clock.Scale = 0;
    }

    /// <summary>Holds the moment while the window runs at its own pace until the resolution stands, then keeps the picture.</summary>
    public IEnumerable<Wait> Take(string name)
    {
        m_isPaced = false;
        Clock.MaxStep = Clock.DEFAULT_MAX_STEP;
        float scale = m_renderer.SceneScale;
        for (int frame = 0, steady = 0; steady < FRAMES_A_ROUND * STEADY_ROUNDS && frame < MOST_SETTLING_FRAMES; frame++, steady++)
        {
            yield return Wait.NextFrame;
            if (m_renderer.SceneScale != scale)
            {
                (scale, steady) = (m_renderer.SceneScale, 0);
            }
        }

        m_wanted = name;
        yield return Wait.Until(() => m_wanted is null);

        // Time runs again on the way to the next scene: some loads wait on it.
        Clock.Scale = 1;
        Console.WriteLine($"{name} {Device.Display.Width}x{Device.Display.Height} scene {scale:0.###}");
    }

    void IScreenLayer.Prepare() => m_frameStart = Stopwatch.GetTimestamp();

    // The last layer: what it reads is what the window shows.
    void IScreenLayer.Draw(DrawTarget target)
    {
        if (m_wanted is not { } name)
        {
            return;
        }

        m_wanted = null;
        var gl = m_renderer.Context.Gl;
        byte[] rows = new byte[target.Width * target.Height * 4];
        gl.ReadPixels(target.X, target.Y, (uint)target.Width, (uint)target.Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());
        Save(Path.Combine(Folder, $"{name}.png"), rows, target.Width, target.Height);
    }

    /// <summary>Rows come bottom first; a window is never see-through, whatever its alpha holds.</summary>
    private static void Save(string path, byte[] rows, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        int stride = width * 4;
        Span<byte> pixels = bitmap.GetPixelSpan();
        for (int row = 0; row < height; row++)
        {
            rows.AsSpan((height - 1 - row) * stride, stride).CopyTo(pixels[(row * stride)..]);
        }

        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = 255;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The engine gives its generator's seed only to a new run; a scene that opens midway needs it again.</summary>
    private static void Reseed(int seed) =>
        typeof(Chance).GetMethod("Reset", BindingFlags.NonPublic | BindingFlags.Static)!.Invoke(null, [seed]);

    private static IEnumerable<Wait> ThenQuit(IEnumerable<Wait> script)
    {
        yield return Wait.For(script);
        World.RequestQuit();
    }

    // A frame ends no sooner than its game time, so that the next is given all of it.
    private void EndFrame()
    {
        var shortest = TimeSpan.FromSeconds(FRAME_SECONDS);
        if (m_isPaced && Stopwatch.GetElapsedTime(m_frameStart) < shortest)
        {
            Task.Delay(shortest - Stopwatch.GetElapsedTime(m_frameStart)).Wait();
        }
    }
}
