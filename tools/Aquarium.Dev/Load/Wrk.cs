/*
 * Measures one scenario by running wrk twice over the same requests: a short warm-up, then the run
 * whose rate is reported. Both runs share a temporary folder with the request list and the Lua
 * script, which is embedded in this assembly.
 */
using System.Diagnostics;
using System.Globalization;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>Drives wrk, which takes far less of the machine away from the service than a managed client would.</summary>
internal static class Wrk
{
    private const int CONNECTIONS = 64;
    private const int THREADS = 2;
    private const int WARM_UP_SECONDS = 3;
    private const string SCRIPT = "load.lua";

    public static async Task<(double Rate, long Errors)> Measure(
        Uri address, IEnumerable<LoadRequest> requests, int seconds, CancellationToken stop)
    {
        using var folder = new TempFolder();
        // One request a line with tabs between its fields, so no field may hold a raw tab or line
        // break; JSON escapes both. The lazy requests are built once here, so both runs send the
        // same bodies.
        string[] lines = [.. requests.Select(request => $"{request.Method}\t{request.Route}\t{request.Token}\t{request.Body}")];
        await File.WriteAllLinesAsync(Path.Combine(folder.Path, "requests"), lines, stop);
        // The block closes the script file before wrk opens it.
        await using (var script = File.Create(Path.Combine(folder.Path, SCRIPT)))
        {
            await typeof(Wrk).Assembly.GetManifestResourceStream(SCRIPT)!.CopyToAsync(script, stop);
        }

        var warmUp = await Run(folder.Path, address, WARM_UP_SECONDS, firstScore: 0, stop);

        // A score rises by one for each round of the players; the second run starts safely above where the first ended.
        long reached = (long)(warmUp.Rate * WARM_UP_SECONDS / lines.Length) + 1;
        // For example, 10000 requests a second for 3 seconds over 2000 lines make 15 rounds, so
        // reached is 16 and the run starts at 32. Errors of the warm-up count too, though its rate
        // does not.
        var measured = await Run(folder.Path, address, seconds, firstScore: reached * THREADS, stop);
        return (measured.Rate, measured.Errors + warmUp.Errors);
    }

    private static async Task<(double Rate, long Errors)> Run(
        string folder, Uri address, int seconds, long firstScore, CancellationToken stop)
    {
        // The script is named without a path, so wrk must run in the folder that holds it.
        string[] arguments =
            [$"-c{CONNECTIONS}", $"-t{THREADS}", $"-d{seconds}s", "--timeout", "10s", "-s", SCRIPT, $"{address}", $"{firstScore}"];
        using var wrk =
            Process.Start(new ProcessStartInfo("wrk", arguments) { WorkingDirectory = folder, RedirectStandardOutput = true })!;
        string report = await wrk.StandardOutput.ReadToEndAsync(stop);
        // Only the last line counts: "result 1234.5 0" gives a rate of 1234.5 and no errors. Any
        // other ending throws with the whole report.
        return report.TrimEnd().Split('\n')[^1].Split(' ') is ["result", var rate, var errors]
            ? (double.Parse(rate, CultureInfo.InvariantCulture), long.Parse(errors, CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"wrk failed:\n{report}");
    }
}
