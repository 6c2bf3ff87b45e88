namespace Quillmere.Engine;

/// <summary>Plays an object's clips one at a time; the first is its default clip.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private Clip? m_fadingOut;
    private float m_fadeSeconds;
    private float m_fadeElapsed;

    /// <summary>Starts the default clip afresh each time the object is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>Plays on while the game is paused.</summary>
    public bool IsUnscaled { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip played last.</summary>
    public Clip? Current { get; private set; }

    public Clip DefaultClip => clips[0];

    public Clip this[string name] => Find(name) ?? throw new KeyNotFoundException($"\"{Owner.Name}\" has no clip \"{name}\".");

    public Clip? Find(string name)
    {
        foreach (Clip clip in clips)
        {
            if (clip.Name == name)
            {
                return clip;
            }
        }

        return null;
    }

    /// <summary>Plays a clip from its start, which is its end when its speed is negative.</summary>
    public void Play(string? name = null)
    {
        Clip clip = name is null ? DefaultClip : this[name];
        PlayFrom(clip.Name, clip.Speed < 0f ? 1f : 0f);
    }

    public void PlayFrom(string name, float progress)
    {
        Hold(name, progress);
        IsPlaying = true;
    }

    /// <summary>Shows one pose of a clip and stays there; raises no event.</summary>
    public void Hold(string name, float progress)
    {
        Stop();
        Current = this[name];
        Current.Progress = Math.Clamp(progress, 0f, 1f);
        Current.Pose(1f);
    }

    /// <summary>Blends into a clip. Asking for the clip that is already current changes nothing, so it may be asked every frame.</summary>
    public void CrossFade(string name, float seconds)
    {
        Clip next = this[name];
        if (Current is null || seconds <= 0f)
        {
            Play(name);
        }
        else if (next != Current)
        {
            (m_fadingOut, Current) = (Current, next);
            (m_fadeSeconds, m_fadeElapsed) = (seconds, 0f);
            next.Progress = next.Speed < 0f ? 1f : 0f;
            IsPlaying = true;
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        m_fadingOut = null;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || Current is not { } clip)
        {
            return;
        }

        float seconds = IsUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        clip.Advance(seconds, raisesEvents: !clip.IsAtEnd);
        if (clip != Current || !IsPlaying)
        {
            // An event has chosen what to show instead.
            return;
        }

        clip.Pose(AdvanceFade(seconds));
        IsPlaying = !clip.IsAtEnd || m_fadingOut is not null;
    }

    /// <summary>Poses the clip that is fading out, and answers the weight of the current one.</summary>
    private float AdvanceFade(float seconds)
    {
        m_fadeElapsed += seconds;
        if (m_fadingOut is null || m_fadeElapsed >= m_fadeSeconds)
        {
            m_fadingOut = null;
            return 1f;
        }

        m_fadingOut.Advance(seconds, raisesEvents: false);
        m_fadingOut.Pose(1f);
        return m_fadeElapsed / m_fadeSeconds;
    }
}
