using System.Diagnostics;

namespace Quillmere.Desktop.Tests;

/// <summary>An X server of the test's own, and the programs that run on it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly Stack<Process> m_processes = new();

    public VirtualDesktop()
    {
        Variables = new() { ["XDG_RUNTIME_DIR"] = Folder, ["WAYLAND_DISPLAY"] = "", ["DBUS_SESSION_BUS_ADDRESS"] = "disabled:" };
        Variables["DISPLAY"] =
            $":{Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", "1280x800x24").StandardOutput.ReadLine()}";
    }

    /// <summary>The environment of the programs started from now on.</summary>
    public Dictionary<string, string> Variables { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory().FullName;

    public void StartNotificationDaemon()
    {
        Variables["DBUS_SESSION_BUS_ADDRESS"] =
            Start("dbus-daemon", "--session", "--nofork", "--print-address").StandardOutput.ReadLine()!;
        Start("dunst");
        var ask = new Command(
            "dbus-send", "--print-reply", "--dest=org.freedesktop.DBus", "/", "org.freedesktop.DBus.GetNameOwner",
                "string:org.freedesktop.Notifications");
        Patience.Until(() => Run(ask) is not null);
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string value) in Variables)
        {
            start.Environment[name] = value;
        }

        m_processes.Push(Process.Start(start)!);
        return m_processes.Peek();
    }

    public string? Run(Command command) => (command with { Variables = Variables }).Run();

    /// <summary>Runs xdotool.</summary>
    public string Do(string line) => Run(new Command("xdotool", line.Split(' ')))
        ?? throw new InvalidOperationException($"Failed: {line}");

    /// <summary>Waits for the game's window, and fails at once if the program that was to show it has ended.</summary>
    public string WaitForWindow(Process? program = null)
    {
        string? id = null;
        Patience.Until(() => program is { HasExited: true }
            || (id = Run(new Command("xdotool", "search", "--onlyvisible", "--name", "Aquarium"))) is not null);
        if (program is { HasExited: true })
        {
            Assert.Fail($"It stopped before it showed a window: {program.StandardError.ReadToEnd()}");
        }

        return id!.Trim();
    }

    public Texture Screenshot(string window)
    {
        string file = Path.Combine(Folder, "screenshot.png");
        Assert.NotNull(Run(new Command("import", "-silent", "-window", window, $"png24:{file}")));
        return new ImageCodec().Decode(File.ReadAllBytes(file))!;
    }

    /// <summary>How many different colours a picture holds: a drawn scene has tens of thousands, a plain page far fewer.</summary>
    public static int ColoursOf(Texture picture) => picture.Pixels.Chunk(4).DistinctBy(pixel => BitConverter.ToInt32(pixel)).Count();

    /// <summary>The share of the pixels that differ plainly between two pictures of the same size.</summary>
    public static float ChangedShare(Texture first, Texture second) =>
        first.Pixels.Chunk(4).Zip(second.Pixels.Chunk(4)).Average(pair =>
            pair.First.Zip(pair.Second).Sum(c => Math.Abs(c.First - c.Second)) > 60 ? 1f : 0f);

    /// <summary>Sends SIGTERM with the shell's own kill, since a bare system has no such program.</summary>
    public static void AskToEnd(Process process) => new Command("sh", "-c", $"kill -TERM {process.Id}").Run();

    public void Dispose()
    {
        foreach (Process process in m_processes)
        {
            // Asked politely, the X server takes its socket and lock file with it.
            if (!process.HasExited)
            {
                AskToEnd(process);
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
