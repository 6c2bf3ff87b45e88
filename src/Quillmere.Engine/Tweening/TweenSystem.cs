/*
 * Holds each tween from its construction, when Tween's constructor adds it, until AfterFrame finds
 * that it no longer runs. Kill only marks tweens, so a callback may call it while AfterFrame goes
 * through the list.
 */
namespace Quillmere.Engine;

/// <summary>Gives every running tween its time, once a frame.</summary>
internal sealed class TweenSystem : FrameSystem
{
    private readonly List<Tween> m_tweens = [];

    public void Add(Tween tween) => m_tweens.Add(tween);

    public void Kill(IDestroyable target)
    {
        foreach (Tween tween in m_tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    public bool IsTweening(IDestroyable target)
    {
        foreach (Tween tween in m_tweens)
        {
            if (tween.Target == target && tween.IsRunning)
            {
                return true;
            }
        }

        return false;
    }

    protected internal override void AfterFrame()
    {
        // Tweens that a callback starts get their first time in the next frame.
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            Tween tween = m_tweens[i];
            try
            {
                // A tween inside a sequence gets its time from that sequence; advancing it here
                // too would count the time twice.
                if (tween.Sequence is null)
                {
                    tween.Advance(tween.IsUnscaled ? Clock.UnscaledDelta : Clock.Delta);
                }
            }
            catch (Exception exception)
            {
                // A tween that throws is ended, so the others go on and it does not fail again
                // each frame.
                tween.Kill();
                Log.Error("A tween failed", exception);
            }
        }

        m_tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
