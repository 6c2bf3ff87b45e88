/*
 * Shows one frame of a sheet at a time by scaling and shifting the mesh's texture window. Enabling
 * the object hides the mesh and starts Begin, which waits, notes the start time and calls play.
 * From then on OnFrame works out the frame from the time elapsed, so slow rendering skips frames
 * instead of slowing the animation. The view's Enabled flag doubles as the playing state.
 */
namespace Aquarium.Game.Effects;

/// <summary>Flips through a sheet of frames on its mesh, left to right and from the top row down.</summary>
public sealed class CSSpriteAni_quill_nocam : Component
{
    private const float OUT_OF_SIGHT = 10000f;

    public int uvAnimationTileX = 24;
    public int uvAnimationTileY = 1;
    public float framesPerSecond = 10f;
    public bool m_bLoop = true;

    /// <summary>Seconds that it stays hidden after its object is shown.</summary>
    public float m_begin_time;

    private MeshView m_view = null!;
    private double m_fTime;
#pragma warning disable IDE1006 // The design's own names, kept as they are.
    private Vector3 original_position;

    public void play()
#pragma warning restore IDE1006
    {
        StopSequences();
        m_view.Enabled = true;
        OnFrame();
    }

#pragma warning disable IDE1006 // The design's own names, kept as they are.
    public void stop()
#pragma warning restore IDE1006
    {
        // Cancels a Begin that is still waiting, which would otherwise show the mesh again.
        StopSequences();
        m_view.Enabled = false;
        Owner.Position = original_position with { Y = OUT_OF_SIGHT };
    }

    protected override void OnCreated() => (m_view, original_position) = (Owner.Get<MeshView>()!, Owner.Position);

    protected override void OnEnabled()
    {
        m_view.Enabled = false;
        RunSequence(Begin());
    }

    protected override void OnFrame()
    {
        if (!m_view.Enabled)
        {
            return;
        }

        long frame = (long)((Clock.Now - m_fTime) * framesPerSecond);
        int frames = uvAnimationTileX * uvAnimationTileY;
        // With the defaults, 2.45 seconds give frame 24 of 24: a loop wraps to column 0, while a
        // single run hides the mesh and so ends.
        m_view.Enabled = m_bLoop || frame < frames;
        (int row, int column) = Math.DivRem((int)(frame % frames), uvAnimationTileX);
        m_view.UvScale = Vector2.One / new Vector2(uvAnimationTileX, uvAnimationTileY);
        // Rows count from the top but V from the bottom. On a sheet of 4 by 2, frame 1 gets offset
        // (0.25, 0.5) and frame 5 gets (0.25, 0).
        m_view.UvOffset = new Vector2(column, uvAnimationTileY - row - 1) * m_view.UvScale;
    }

    private IEnumerable<Wait> Begin()
    {
        yield return Wait.Seconds(m_begin_time);
        // Set before play, which draws a frame at once from this time.
        m_fTime = Clock.Now;
        play();
    }
}
