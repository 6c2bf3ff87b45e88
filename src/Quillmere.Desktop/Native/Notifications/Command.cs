using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Desktop;

/// <summary>A system program and its arguments, which no shell ever reads.</summary>
internal sealed record Command(string Program, params string[] Arguments)
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(15);

    public Dictionary<string, string> Variables { get; init; } = [];

    /// <summary>What it printed; null when it is missing, fails or hangs.</summary>
    public string? Run()
    {
        var start = new ProcessStartInfo(Program, Arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        foreach ((string name, string value) in Variables)
        {
            start.Environment[name] = value;
        }

        try
        {
            using Process process = Process.Start(start)!;
            if (!process.WaitForExit(s_patience))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 ? process.StandardOutput.ReadToEnd() : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
