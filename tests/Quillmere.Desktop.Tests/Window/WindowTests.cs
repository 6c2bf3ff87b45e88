/*
 * Checks, without opening a window, where the picture lies in a window, where a window lies on the
 * screen, how a machine's sleep reaches the game, and that the stored icon matches its drawing.
 * Sizes are fed in by hand, and time moves only when a test advances the fake clock. The sleep
 * test runs a game loop on the watch's time and judges it by what a listening component heard.
 */
using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_Windows_builds_icon_file_is_the_games_drawing_at_every_size()
    {
        string checkout = Path.GetDirectoryName(ContentFiles.Root)!;
        byte[] drawn = IconFile.FromSvg(ContentFiles.ReadText("App/icon.svg")!);

        Assert.True(
            drawn.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(checkout, "src", "Aquarium", "Windows", "Aquarium.ico"))),
            "The icon drawing has changed: ./dev icon draws the Windows build's icon anew.");
    }

    [Fact]
    public void The_picture_follows_the_windows_shape_and_gets_bars_when_the_window_cannot_turn()
    {
        var layout = new PictureLayout(new FakeTimeProvider());
        layout.SetWindowSize(1600, 960);
        Assert.True(layout.IsLandscape);

        layout.IsLandscape = false;
        layout.SetWindowSize(1540, 960);
        // A 9:16 picture 960 high is 540 wide, which leaves (1540 - 540) / 2 = 500 on each side.
        Assert.Equal(new DrawTarget(0, 500, 0, 540, 960), layout.Picture);
        // Window shares count down from the top, picture points up from the bottom: 0.25 down
        // leaves 0.75 * 960 = 720.
        Assert.Equal(new Vector2(270, 720), layout.ToPicture(new Vector2(0.5f, 0.25f)));
        Assert.Equal(new Vector2(0.5f, 0.25f), layout.ToWindowShare(new Vector2(270, 720)));

        layout.SetWindowSize(600, 900);
        Assert.Equal(new DrawTarget(0, 0, 0, 600, 900), layout.Picture);
    }

    [Fact]
    public void A_turn_that_the_window_manager_refuses_puts_bars_beside_the_picture_until_the_window_is_reshaped()
    {
        var time = new FakeTimeProvider();
        var layout = new PictureLayout(time);
        layout.SetWindowSize(1366, 768);

        // A tiling window manager may report the asked size at once, and then put its own back.
        layout.Turn(false);
        layout.SetWindowSize(389, 691);
        layout.SetWindowSize(1366, 768);
        Assert.Equal(new DrawTarget(0, 467, 0, 432, 768), layout.Picture);

        time.Advance(TimeSpan.FromSeconds(5));
        // Five seconds after the turn, the same return to 1366x768 counts as a new shape, so the
        // picture goes back to landscape.
        layout.SetWindowSize(700, 768);
        layout.SetWindowSize(1366, 768);
        Assert.True(layout.IsLandscape);
        Assert.Equal(new DrawTarget(0, 0, 0, 1366, 768), layout.Picture);
    }

    /// <summary>
    /// The height is nine tenths of the screen's, 0.9 * 768 = 691, and the width follows at 9:16 or
    /// 16:9. A centre of 1300 would push the window over the right edge, so it is moved back until
    /// 1366 - 909 - 389 = 68 remain beside it.
    /// </summary>
    [Theory]
    [InlineData(false, 683, 384, 488, 38, 389, 691)]
    [InlineData(true, 683, 384, 68, 38, 1229, 691)]
    [InlineData(true, 1300, 100, 69, 38, 1229, 691)]
    [InlineData(false, 1300, 100, 909, 38, 389, 691)]
    public void A_window_is_sized_to_the_screen_in_either_orientation_and_kept_on_it(
        bool isLandscape, float centreX, float centreY, float x, float y, float width, float height)
    {
        var screen = new Rect(0, 0, 1366, 768);

        Assert.Equal(new Rect(x, y, width, height), WindowPlacement.For(isLandscape, new Vector2(centreX, centreY), screen));
    }

    [Fact]
    public void A_sleep_is_a_pause_that_began_when_the_machine_dozed_off()
    {
        var device = new FakeTimeProvider();
        var watch = new SleepWatch(device);
        using var loop = new GameLoop(watch, 1);
        List<(bool, DateTimeOffset)> heard = World.Add(new SceneObject()).Add(new PauseListener()).Heard;
        watch.PauseOverSleep(loop);
        device.Advance(TimeSpan.FromSeconds(2));
        watch.PauseOverSleep(loop);
        DateTimeOffset dozedOff = device.GetUtcNow();

        device.Advance(TimeSpan.FromHours(8));
        watch.PauseOverSleep(loop);
        watch.PauseOverSleep(loop);

        // The pause is heard at the last time noted before the gap, although the device is already
        // eight hours on. The second call after the sleep finds no new gap and adds nothing.
        Assert.Equal([(true, dozedOff), (false, dozedOff.AddHours(8))], heard);

        // A frame that a busy machine takes half a minute over is no sleep: the time after it counts from its end.
        heard.Clear();
        device.Advance(TimeSpan.FromSeconds(30));
        watch.NoteAwake();
        device.Advance(TimeSpan.FromSeconds(1));
        watch.PauseOverSleep(loop);
        Assert.Empty(heard);
    }

    private sealed class PauseListener : Component
    {
        public List<(bool, DateTimeOffset)> Heard { get; } = [];

        protected override void OnAppPause(bool paused) => Heard.Add((paused, Clock.Device.GetUtcNow()));
    }
}
