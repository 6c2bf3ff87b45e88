/*
 * Checks that a command's long output is read to the end, and that reminders are shown, withdrawn
 * and handed over. The first two tests run real processes: a shell pipeline, then a daemon on a
 * virtual desktop that is asked through dunstctl what it shows. The third passes Record as the
 * runner, which logs command lines and starts nothing, so a 24-hour timer can be checked at once.
 * Its two DesktopNotifications share one folder, as two runs of a game would.
 */
using System.Collections.Concurrent;

namespace Quillmere.Desktop.Tests;

public sealed class NotificationTests
{
    private static readonly AppIdentity s_app = new("Test Aquarium", "test-aquarium", "1");

    [Fact]
    public void A_program_that_prints_more_than_a_pipe_holds_is_heard_out_rather_than_taken_for_hung()
    {
        // Both output streams get 300,000 bytes, so a runner that left either unread would block
        // the shell on a full pipe.
        string? printed = new Command("sh", "-c", "head -c 300000 /dev/zero | tr '\\0' a; head -c 300000 /dev/zero >&2").Run();

        Assert.Equal(300_000, printed?.Length);
    }

    [Fact]
    public void A_reminder_reaches_a_real_daemon_and_is_withdrawn_while_a_cleared_one_never_comes()
    {
        using var desktop = new VirtualDesktop();
        desktop.StartNotificationDaemon();
        using var notifications = new DesktopNotifications(s_app, desktop.Folder, desktop.Run);

        notifications.Schedule(new Reminder("cleared", "Too late", "", TimeSpan.FromSeconds(0.3)));
        notifications.Clear();
        // Due after the cleared one's 0.3 seconds, so once this shows, a surviving "Too late"
        // would have come first.
        notifications.Schedule(new Reminder("due", "-Hello", "Tom & <Jerry> $HOME", TimeSpan.FromSeconds(0.6)));
        Patience.Until(() => Shown() == "1");
        notifications.Clear();
        Patience.Until(() => Shown() == "0");

        string history = desktop.Run(new Command("dunstctl", "history"))!;
        Assert.Contains("-Hello", history);
        Assert.Contains("Tom &amp; &lt;Jerry&gt; $HOME", history);
        Assert.DoesNotContain("Too late", history);

        string? Shown() => desktop.Run(new Command("dunstctl", "count", "displayed"))?.Trim();
    }

    [Fact]
    public void A_system_timer_takes_the_reminder_past_the_end_of_the_game_and_the_next_start_clears_it()
    {
        using var folder = new TempFolder();
        var lines = new ConcurrentQueue<string>();
        using (var leaving = new DesktopNotifications(s_app, folder.Path, Record))
        {
            leaving.Schedule(new Reminder("absence", "Hello", "Costs $5", TimeSpan.FromHours(24)));
        }

        // systemd expands $ in a command line, so the dollar must be doubled to arrive as one.
        Assert.Matches(@"^systemd-run --user .*--unit=test-aquarium-reminder-absence .* notify-send .* Costs \$\$5$", lines.Last());

        // Leaves 41 as the shown notification of an earlier run, which Clear must close.
        File.WriteAllText(Path.Combine(folder.Path, "test-aquarium.reminders"), "41\n");
        using (var returning = new DesktopNotifications(s_app, folder.Path, Record))
        {
            returning.Clear();
        }

        Assert.Contains("systemctl --user stop test-aquarium-reminder-*.timer", lines);
        Assert.EndsWith("CloseNotification uint32:41", lines.Last());
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));

        string Record(Command command)
        {
            lines.Enqueue($"{command.Program} {string.Join(' ', command.Arguments)}");
            return "";
        }
    }
}
