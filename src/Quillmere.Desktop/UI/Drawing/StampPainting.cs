using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Quillmere.Desktop;

/// <summary>
/// One picture for the atlas, painted by whichever thread comes to it first: a spare core as soon as it is asked for, or
/// the game's thread when the frame needs it. A screen that opens with many new panels and texts thus paints them side by side.
/// </summary>
internal sealed class StampPainting(int width, int height, int gutter, Action<SKCanvas> paint) : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim m_done = new();
    private int m_isTaken;
    private SKBitmap? m_bitmap;
    private ExceptionDispatchInfo? m_failure;

    public int Width => width + gutter * 2;

    public int Height => height + gutter * 2;

    public bool IsDone => m_done.IsSet;

    /// <summary>Whether a frame shows it, and so has to wait for it, though it was painted ahead.</summary>
    public bool IsNeeded { get; set; }

    public void Start() => ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

    /// <summary>The painted pixels, painted here if no other thread has begun them. The caller disposes of them.</summary>
    public SKBitmap Finish()
    {
        Execute();
        m_done.Wait();
        m_done.Dispose();
        m_failure?.Throw();
        return m_bitmap!;
    }

    /// <summary>Keeps it from being painted, or throws its pixels away once they are.</summary>
    public void Abandon()
    {
        if (Interlocked.Exchange(ref m_isTaken, 1) == 0)
        {
            m_done.Dispose();
            return;
        }

        m_done.Wait();
        m_done.Dispose();
        m_bitmap?.Dispose();
    }

    public void Execute()
    {
        if (Interlocked.Exchange(ref m_isTaken, 1) != 0)
        {
            return;
        }

        try
        {
            var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Translate(gutter, gutter);
                paint(canvas);
            }

            m_bitmap = bitmap;
        }
        catch (Exception failure)
        {
            m_failure = ExceptionDispatchInfo.Capture(failure);
        }
        finally
        {
            m_done.Set();
        }
    }
}
