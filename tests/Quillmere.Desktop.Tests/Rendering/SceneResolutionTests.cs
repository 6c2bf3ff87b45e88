namespace Quillmere.Desktop.Tests;

public sealed class SceneResolutionTests
{
    private const int WEIGHED = SceneResolution.FRAMES_WEIGHED;

    public static TheoryData<string, (double Ms, int Count)[], int, float> Cases => new()
    {
        { "frames over budget give up one level", [(20, WEIGHED)], 60, 3f },
        { "frames over budget until the coarsest, and no further", [(40, WEIGHED * 10)], 60, 1f },
        { "a lasting slowness is undone once it passes", [(40, WEIGHED * 10), (5, WEIGHED * 10)], 60, 4f },
        { "frames within budget but without room to spare hold the level", [(40, WEIGHED), (12, WEIGHED * 10)], 60, 3f },
        { "a load's few slow frames change nothing", [(5, WEIGHED - 3), (900, 3)], 60, 4f },
        { "too few frames are not yet weighed", [(40, WEIGHED - 1)], 60, 4f },
        { "a lower frame rate gives a larger budget", [(20, WEIGHED * 3)], 30, 4f },
        { "no frame rate counts as sixty", [(20, WEIGHED)], 0, 3f },
    };

    // A large window's coarsest picture has no more pixels than a small window's: twice the sides, half the share.
    public static TheoryData<string, int, int, float> Windows => new()
    {
        { "a small window stops at the small window's coarsest", 540, 960, 1f },
        { "a smaller window goes no coarser", 270, 480, 1f },
        { "a window of twice the sides reaches half the share", 1080, 1920, 0.5f },
        { "a window between stops at the last level that keeps the pixels", 720, 1280, 0.75f },
        { "a window larger than the ladder reaches stops at its end", 3240, 5760, 0.25f },
        { "a landscape window is weighed by its pixels", 1920, 1080, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_scene_gives_up_pixels_while_frames_take_too_long_and_takes_them_back_when_there_is_room(
        string because, (double Ms, int Count)[] frames, int framesPerSecond, float scale)
    {
        var resolution = new SceneResolution([4f, 3f, 2f, 1f], smallWindowLevels: 4);
        foreach ((double ms, int count) in frames)
        {
            Report(resolution, ms, count, framesPerSecond);
        }

        Assert.True(resolution.Scale == scale, $"{because}: {resolution.Scale}");
        Assert.Equal(4f, resolution.Finest);
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_larger_window_goes_coarser_until_it_has_a_small_windows_pixels(string because, int width, int height, float coarsest)
    {
        SceneResolution resolution = Ladder();
        resolution.Fit(width, height);
        Report(resolution, 40, WEIGHED * 20, 60);

        Assert.True(resolution.Scale == coarsest, $"{because}: {resolution.Scale}");
    }

    [Fact]
    public void A_window_that_shrinks_takes_back_the_levels_that_only_a_large_one_may_take()
    {
        SceneResolution resolution = Ladder();
        resolution.Fit(1080, 1920);
        Report(resolution, 40, WEIGHED * 20, 60);
        resolution.Fit(540, 960);

        Assert.Equal(1f, resolution.Scale);
        Assert.Equal(2f, resolution.Finest);
    }

    private static SceneResolution Ladder() => new([2f, 1.5f, 1f, 0.75f, 0.5f, 0.25f], smallWindowLevels: 3);

    private static void Report(SceneResolution resolution, double ms, int count, int framesPerSecond)
    {
        for (int frame = 0; frame < count; frame++)
        {
            resolution.Report(ms / 1000, framesPerSecond);
        }
    }
}
