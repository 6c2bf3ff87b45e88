namespace Quillmere.Framework;

/// <summary>Plays a scene's music and effects by key. Its sounds end with the scene.</summary>
public sealed class SoundMgr(IEnumerable<SoundMgr.SoundData> soundDataList) : Singleton<SoundMgr>
{
    private readonly Dictionary<string, Sound?> m_soundDataDict = [];

    public SoundMgr() : this([])
    {
    }

    /// <summary>Music loops and replaces the music before it; effects overlap. An unknown key is silence.</summary>
    public void Play(eSoundType type, string key, float pitch = 1)
    {
        var sound = m_soundDataDict.GetSafe(key);
        if (type == eSoundType.Bgm)
        {
            Stop(type);
            Pause(type, false);
        }

        Play(type, sound, pitch);
    }

    public void PlayEffect(Sound? sound, float pitch = 1) => Play(eSoundType.Effect, sound, pitch);

    public float GetVolume(eSoundType type) => ChannelOf(type)?.Volume ?? 0;

    public void SetVolume(eSoundType type, float volume) => ChannelOf(type)?.Volume = Maths.Clamp01(volume);

    public void Pause(eSoundType type, bool isPause) => ChannelOf(type)?.IsPaused = isPause;

    public bool IsPlaying(eSoundType type) => ChannelOf(type)?.IsPlaying ?? false;

    public void Stop(eSoundType type) => ChannelOf(type)?.Stop();

    protected override void OnCreated()
    {
        foreach (var data in soundDataList)
        {
            if (!m_soundDataDict.TryAdd(data.key, data.sound))
            {
                Log.Warning("중복키 존재 " + data.key);
            }
        }
    }

    protected override void OnDestroyed()
    {
        Stop(eSoundType.Bgm);
        Stop(eSoundType.Effect);
    }

    private static void Play(eSoundType type, Sound? sound, float pitch)
    {
        if (sound is not null && ChannelOf(type) is { } channel)
        {
            channel.Pitch = pitch;
            channel.Play(sound, loop: type == eSoundType.Bgm);
        }
    }

    private static IAudioChannel? ChannelOf(eSoundType type) => type switch
    {
        eSoundType.Bgm => Device.Audio.Music,
        eSoundType.Effect => Device.Audio.Effects,
        _ => null,
    };

    /// <summary>One row of a scene's sound table.</summary>
    public sealed record SoundData(eSoundType type, string key, Sound? sound)
    {
        /// <summary>The row whose sound is "Sound/" plus a name in the catalog; the name is the key unless given.</summary>
        public static SoundData Load(eSoundType type, string key, string? name = null) =>
            new(type, key, Catalog.Find<Sound>($"Sound/{name ?? key}"));
    }
}
