using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void The_picture_follows_the_windows_shape_and_gets_bars_when_the_window_cannot_turn()
    {
        var layout = new PictureLayout();
        layout.SetWindowSize(1600, 960);
        Assert.True(layout.IsLandscape);

        layout.IsLandscape = false;
        layout.SetWindowSize(1540, 960);
        Assert.Equal(new DrawTarget(0, 500, 0, 540, 960), layout.Picture);
        Assert.Equal(new Vector2(270, 720), layout.ToPicture(new Vector2(0.5f, 0.25f)));
        Assert.Equal(new Vector2(0.5f, 0.25f), layout.ToWindowShare(new Vector2(270, 720)));

        layout.SetWindowSize(600, 900);
        Assert.Equal(new DrawTarget(0, 0, 0, 600, 900), layout.Picture);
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

        Assert.Equal([(true, dozedOff), (false, dozedOff.AddHours(8))], heard);
    }

    private sealed class PauseListener : Component
    {
        public List<(bool, DateTimeOffset)> Heard { get; } = [];

        protected override void OnAppPause(bool paused) => Heard.Add((paused, Clock.Device.GetUtcNow()));
    }
}
