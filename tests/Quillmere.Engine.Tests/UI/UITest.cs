/*
 * Sets up the world in which the UI tests run and gives them helpers for frames, taps and drags.
 * The loop and the display are made by initialisers, before the constructor provides the services
 * and adds the canvas that depends on them. Input from the helpers is only queued; it takes effect
 * when Run steps the loop.
 */
namespace Quillmere.Engine.Tests;

/// <summary>A canvas on which a pixel is a unit, with a font whose letters are squares. Any logged error fails the test.</summary>
public abstract class UITest : IDisposable
{
    private const double FRAME = 1 / 60.0;

    private readonly GameLoop m_loop = new(TimeProvider.System, seed: 1);
    private readonly List<string> m_errors = [];

    protected UITest()
    {
        Log.Written += NoteError;
        Services.Provide<IDisplay>(Display);
        Services.Provide<ITextShaper>(new SquareLetters());
        Canvas = World.Add(new UICanvas());
    }

    protected VirtualDisplay Display { get; } = new(1080, 1920);

    protected UICanvas Canvas { get; }

    public void Dispose()
    {
        // The loop goes first, while errors are still being noted, so that a failure in its
        // shutdown counts. The handler is removed before the check, because a failing check would
        // otherwise leave it on the static event.
        m_loop.Dispose();
        Log.Written -= NoteError;
        Assert.Empty(m_errors);
        GC.SuppressFinalize(this);
    }

    protected static void AssertAt(UINode node, float x, float y, float width, float height)
    {
        var rect = node.ScreenRect;
        Assert.Equal([x, y, width, height], [rect.X, rect.Y, rect.Width, rect.Height], (a, b) => Math.Abs(a - b) < 0.1f);
    }

    protected void Run(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            m_loop.Step(FRAME);
        }
    }

    protected void Tap(UINode node) => Drag(node.ScreenRect.Center, Vector2.Zero);

    /// <summary>
    /// Runs a frame after the press, after each move and after the release, seven by default. A
    /// move of 200 in five steps advances 40 a frame.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 by, int steps = 5)
    {
        Input.SendPress(Input.MOUSE, from);
        Run();
        for (int step = 1; step <= steps; step++)
        {
            Input.SendMove(Input.MOUSE, from + by * step / steps);
            Run();
        }

        Input.SendRelease(Input.MOUSE, from + by);
        Run();
    }

    /// <summary>
    /// The level is not looked at, so any line that reaches Log.Written fails the test.
    /// </summary>
    private void NoteError(eLogLevel level, string line) => m_errors.Add(line);

    private sealed class SquareLetters : ITextShaper
    {
        public Vector2 Measure(string text, in TextStyle style, float width)
        {
            // For 25 letters of size 40 in a width of 400 this is 10 a line, so three lines and a
            // size of 400 by 120.
            float perLine = style.Wraps ? Math.Min(text.Length, MathF.Floor(width / style.Size)) : text.Length;
            // Empty text has no letters in a line. It counts as one line high, which also avoids a
            // division by zero.
            return new Vector2(perLine, perLine > 0 ? MathF.Ceiling(text.Length / perLine) : 1) * style.Size;
        }

        public bool LacksGlyphs(string text, in TextStyle style) => false;

        public Rect CaretAt(string text, in TextStyle style, float width, int index) => new(index * style.Size, 0, 0, style.Size);

        /// <summary>
        /// Rounds to the nearest gap between letters, so a point past the middle of a letter lands
        /// behind it.
        /// </summary>
        public int IndexAt(string text, in TextStyle style, float width, Vector2 point) => (int)MathF.Round(point.X / style.Size);
    }
}
