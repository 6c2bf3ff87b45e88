/*
 * Measures the samples behind the names in Sounds: effects for level, clipping and clicks, tunes
 * for length, silent stretches and the join where they repeat. A further case checks by reference
 * which objects Sounds.Find still holds after other tunes were asked for.
 */
namespace Aquarium.Art.Tests;

/// <summary>The sound cache is one for the process: its cases take turns, so that none evicts a tune under another.</summary>
[CollectionDefinition(nameof(SoundTests))]
public sealed class SoundCache;

[Collection(nameof(SoundTests))]
public sealed class SoundTests
{
    private const float SILENCE = -35;

    [Fact]
    public async Task Effects_are_equally_loud_and_neither_clip_nor_click()
    {
        List<float> levels = [];
        foreach (var name in Sounds.Names.Where(name => !Sounds.Loops(name)))
        {
            var samples = Sound.Played(await Sounds.Find(name)!.Samples);
            levels.Add(Loudness.Of(samples));
            Assert.True(levels[^1] > SILENCE && Loudness.Peak(samples) < 1, $"{name} is silent or clips");
            Assert.True(Loudness.Peak([.. samples[..4], .. samples[^4..]]) < 0.005f, $"{name} starts or ends with a click");
        }

        // The loudest and the quietest effect may lie at most 6 apart: -20 and -14 pass, -21 and
        // -14 fail.
        Assert.InRange(levels.Max() - levels.Min(), 0, 6);
    }

    [Fact]
    public void The_latest_two_tunes_are_kept_and_every_effect()
    {
        Sound aquarium = Sounds.Find("main_bgm")!, click = Sounds.Find("btn_click")!;
        Sounds.Find("bgm_fish_up");

        Assert.Same(aquarium, Sounds.Find("main_bgm"));
        // Two more tunes take both places, so main_bgm must be made anew, while the click does not
        // count as a tune.
        Sounds.Find("bgm_flappy_fish");
        Sounds.Find("bgm_angry_fish");
        Assert.NotSame(aquarium, Sounds.Find("main_bgm"));
        Assert.Same(click, Sounds.Find("btn_click"));
    }

    [Theory]
    [InlineData("main_bgm", 90)]
    [InlineData("bgm_flappy_fish", 25)]
    [InlineData("bgm_fish_up", 25)]
    [InlineData("bgm_angry_fish", 25)]
    public async Task Music_goes_round_without_a_seam(string name, int leastSeconds)
    {
        const int SECOND = Sound.SAMPLE_RATE * Sound.CHANNELS;
        var samples = Sound.Played(await Sounds.Find(name)!.Samples);

        // A seam is a kink: the slope changes more sharply across it than anywhere in the moments before.
        float[] join = [.. samples[^(SECOND / 100)..], .. samples[..4]];
        // A straight slope such as 1, 2, 3 gives 0, a bend such as 1, 2, 5 gives 2. Steps of two
        // stay within one channel of interleaved stereo. The last four results each reach across
        // the join.
        var kinks = Enumerable.Range(4, join.Length - 4).Select(i => MathF.Abs(join[i] - (2 * join[i - 2]) + join[i - 4])).ToArray();

        Assert.True(samples.Length >= leastSeconds * SECOND && Loudness.Peak(samples) < 1);
        // The last chunk may be shorter than a second, so it is left out.
        Assert.All(samples.Chunk(SECOND).SkipLast(1), second => Assert.True(Loudness.Of(second) > SILENCE));
        Assert.InRange(kinks[^4..].Max(), 0, kinks[..^4].Max() * 1.5f);
    }
}
