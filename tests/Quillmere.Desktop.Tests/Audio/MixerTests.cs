/*
 * Checks the mixer by its output: each test plays short sounds on the Music or Effects channel,
 * pulls frames through Left and compares the numbers. Pulling moves playback on, so the order of
 * calls within a test matters.
 */
namespace Quillmere.Desktop.Tests;

public sealed class MixerTests
{
    private readonly Mixer m_mixer = new();

    [Fact]
    public void Volume_and_pitch_belong_to_a_channel_and_only_a_loop_goes_on()
    {
        Sound steps = Rendered(0.1f, 0.2f, 0.3f, 0.4f);
        (m_mixer.Music.Volume, m_mixer.Effects.Pitch) = (0.5f, 2f);
        m_mixer.Music.Play(steps, loop: true);
        m_mixer.Effects.Play(steps, loop: false);

        // Music at half volume loops 0.05, 0.1, 0.15, 0.2; effects at double pitch give only 0.1
        // and 0.3, then end. The first two sums are 0.15 and 0.4.
        Assert.Equal([0.15f, 0.4f, 0.15f, 0.2f, 0.05f, 0.1f], Left(6), (a, b) => MathF.Abs(a - b) < 1e-5f);
        Assert.Equal((true, false), (m_mixer.Music.IsPlaying, m_mixer.Effects.IsPlaying));
    }

    [Fact]
    public void Many_voices_do_not_clip_and_stopping_them_does_not_click()
    {
        for (int i = 0; i < 3; i++)
        {
            m_mixer.Effects.Play(Rendered(0.5f), loop: true);
        }

        float[] loud = Left(10);
        m_mixer.Effects.Stop();
        // The join counts too: three voices add up to 1.5 before limiting, and a sudden stop would
        // show as a jump over 0.01.
        float[] all = [.. loud, .. Left(2000)];

        Assert.InRange(all.Max(), 0.9f, 1f);
        Assert.InRange(all.Zip(all.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.01f);
        Assert.Equal(0f, all[^1]);
    }

    [Fact]
    public async Task A_sound_waits_for_its_rendering_and_one_that_fails_is_dropped()
    {
        var rendering = new TaskCompletionSource<float[]>();
        var slow = new Sound("slow", () => rendering.Task.Result);
        var broken = new Sound("broken", () => throw new InvalidDataException());
        m_mixer.Music.Play(slow, loop: false);
        m_mixer.Effects.Play(broken, loop: true);
        await Assert.ThrowsAsync<InvalidDataException>(() => broken.Samples);
        // Mixing while the sound still renders yields silence and must not use up its start.
        Assert.Equal([0f], Left(1));

        rendering.SetResult([0.5f, 0.5f]);
        await slow.Samples;

        Assert.Equal([0.5f], Left(1));
        Assert.False(m_mixer.Effects.IsPlaying);
    }

    private static Sound Rendered(params float[] mono)
    {
        // Each mono sample is doubled to fill both channels.
        var sound = new Sound("test", () => [.. mono.SelectMany(sample => new[] { sample, sample })]);
        sound.Samples.Wait();
        return sound;
    }

    private float[] Left(int frames)
    {
        float[] stereo = new float[frames * Sound.CHANNELS];
        m_mixer.Mix(stereo);
        return [.. stereo.Chunk(Sound.CHANNELS).Select(frame => frame[0])];
    }
}
