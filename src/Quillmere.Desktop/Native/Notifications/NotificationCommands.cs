using System.Globalization;

namespace Quillmere.Desktop;

/// <summary>The system programs that show, time and withdraw a notification.</summary>
internal sealed class NotificationCommands(AppIdentity app)
{
    private const string WINDOWS_BALLOON = "Add-Type -AssemblyName System.Windows.Forms, System.Drawing;"
        + "$icon = New-Object System.Windows.Forms.NotifyIcon -Property @{ Icon = [System.Drawing.SystemIcons]::Information; Visible = $true };"
        + "$icon.ShowBalloonTip(10000, $env:TITLE, $env:BODY, 'None'); Start-Sleep 10; $icon.Dispose()";

    private const string SERVICE = "org.freedesktop.Notifications";

    private string UnitPrefix => $"{app.Id}-reminder-";

    public static Command Withdraw(uint id) => new(
        "dbus-send", "--session", "--print-reply", $"--dest={SERVICE}", "/org/freedesktop/Notifications",
            $"{SERVICE}.CloseNotification", $"uint32:{id}");

    /// <summary>On Linux it prints the id by which the notification can be withdrawn.</summary>
    public Command Show(Reminder reminder)
    {
        if (OperatingSystem.IsWindows())
        {
            return new Command("powershell", "-NoProfile", "-Command", WINDOWS_BALLOON)
            {
                Variables = { ["TITLE"] = reminder.Title, ["BODY"] = reminder.Body },
            };
        }

        if (OperatingSystem.IsMacOS())
        {
            const string SCRIPT = "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";
            return new Command("osascript", "-e", SCRIPT, reminder.Title, reminder.Body);
        }

        // The body is read as markup, and its backslashes as escapes.
        string body = reminder.Body.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace(@"\", @"\\");
        return new Command("notify-send", "--print-id", $"--app-name={app.Title}", "--", reminder.Title, body);
    }

    /// <summary>Has the user's service manager show it at a time, and add its id to a file.</summary>
    public Command StartTimer(Reminder reminder, DateTimeOffset due, string idFile)
    {
        Command show = Show(reminder);
        string time = due.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        return new Command(
            "systemd-run",
            [
                "--user", "--quiet", "--collect", $"--unit={UnitPrefix}{reminder.Id}", $"--on-calendar={time} UTC",
                "--timer-property=AccuracySec=1s", $"--property=StandardOutput=append:{idFile}", "--", show.Program,
                .. show.Arguments.Select(argument => argument.Replace("$", "$$")),
            ]);
    }

    public Command StopTimers(string id = "*") => new("systemctl", "--user", "stop", $"{UnitPrefix}{id}.timer");
}
