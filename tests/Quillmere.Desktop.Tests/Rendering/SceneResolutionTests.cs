/*
 * Replays made-up frame times into a SceneResolution and checks the scale it ends on. A case is a
 * list of runs, each a frame time in milliseconds, the share of it spent waiting and a number of
 * frames. The runs go in order into one instance, so a later run starts from the level that the
 * earlier one left.
 */
namespace Quillmere.Desktop.Tests;

public sealed class SceneResolutionTests
{
    private const int WEIGHED = SceneResolution.FRAMES_WEIGHED;

    // Each frame with the share of it that waited for the rasteriser at its end.
    public static TheoryData<string, (double Ms, double Waiting, int Count)[], int, float> Cases => new()
    {
        { "frames over budget give up one level", [(20, 0.5, WEIGHED)], 60, 3f },
        { "frames over budget until the coarsest, and no further", [(40, 0.5, WEIGHED * 10)], 60, 1f },
        { "a lasting slowness is undone once it passes", [(40, 0.5, WEIGHED * 10), (5, 0.5, WEIGHED * 10)], 60, 4f },
        { "frames within budget but without room to spare hold the level", [(40, 0.5, WEIGHED), (12, 0.5, WEIGHED * 10)], 60, 3f },
        { "a load's few slow frames change nothing", [(5, 0.5, WEIGHED - 3), (900, 0.5, 3)], 60, 4f },
        { "too few frames are not yet weighed", [(40, 0.5, WEIGHED - 1)], 60, 4f },
        { "a lower frame rate gives a larger budget", [(20, 0.5, WEIGHED * 3)], 30, 4f },
        { "no frame rate counts as sixty", [(20, 0.5, WEIGHED)], 0, 3f },
        { "slow frames that hardly wait for the rasteriser keep their pixels", [(40, 0.02, WEIGHED * 10)], 60, 4f },
        { "fast frames take pixels back whatever they waited", [(40, 0.5, WEIGHED * 10), (5, 0.9, WEIGHED * 10)], 60, 4f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_scene_gives_up_pixels_while_frames_take_too_long_and_takes_them_back_when_there_is_room(
        string because, (double Ms, double Waiting, int Count)[] frames, int framesPerSecond, float scale)
    {
        var resolution = new SceneResolution([4f, 3f, 2f, 1f]);
        foreach ((double ms, double waiting, int count) in frames)
        {
            for (int frame = 0; frame < count; frame++)
            {
                // Report takes seconds, and the wait as a time of its own: 20 ms with a share of
                // 0.5 become 0.02 and 0.01. At 60 frames a second a frame has about 16.7 ms, so
                // this one is too slow, while at 30 it has about 33.3 ms.
                resolution.Report(ms / 1000, ms * waiting / 1000, framesPerSecond);
            }
        }

        Assert.True(resolution.Scale == scale, $"{because}: {resolution.Scale}");
        Assert.Equal(4f, resolution.Finest);
    }
}
