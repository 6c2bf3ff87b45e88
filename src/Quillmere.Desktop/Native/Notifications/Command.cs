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

            // Read while it runs: a program that prints more than a pipe holds waits until someone reads.
            Task<string> printed = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(s_patience))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }

#pragma warning disable RS0030 // Read only once the process has ended.
            return process.ExitCode == 0 ? printed.Result : null;
#pragma warning restore RS0030
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
