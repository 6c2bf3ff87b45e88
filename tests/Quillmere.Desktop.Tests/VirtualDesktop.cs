using System.Diagnostics;

namespace Quillmere.Desktop.Tests;

/// <summary>An X server of the test's own, and the programs that run on it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<Process> m_processes = new();
    private readonly Dictionary<string, string> m_variables;

    public VirtualDesktop()
    {
        m_variables = new() { ["XDG_RUNTIME_DIR"] = Folder, ["WAYLAND_DISPLAY"] = "", ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:" };
        m_variables["DISPLAY"] = $":{Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x800x24").StandardOutput.ReadLine()}";
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory().FullName;

    public void StartNotificationDaemon()
    {
        m_variables["DBUS_SESSION_BUS_ADDRESS"] = Start("dbus-daemon", "--session", "--nofork", "--print-address").StandardOutput.ReadLine()!;
        Start("dunst");
        var ask = new Command(
            "dbus-send", "--print-reply", "--dest=org.freedesktop.DBus", "/", "org.freedesktop.DBus.GetNameOwner", "string:org.freedesktop.Notifications");
        Patience.Until(() => Run(ask) is not null);
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string value) in m_variables)
        {
            start.Environment[name] = value;
        }

        m_processes.Push(Process.Start(start)!);
        return m_processes.Peek();
    }

    public string? Run(Command command) => (command with { Variables = m_variables }).Run();

    public void Dispose()
    {
        foreach (Process process in m_processes)
        {
            // Asked politely, the X server takes its socket and lock file with it.
            if (!process.HasExited)
            {
                new Command("kill", $"{process.Id}").Run();
            }

            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
            {
                process.Kill();
            }

            process.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }
}
