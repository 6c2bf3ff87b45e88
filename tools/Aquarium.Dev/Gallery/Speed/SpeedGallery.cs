using System.CommandLine;
using System.Globalization;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>
/// The gallery's kind "speed": every 3D scene in the game's own window, on a virtual screen that makes the window the
/// size asked for, each held at the same moment so that the pictures of two versions of the game can be laid side by side.
/// </summary>
internal static class SpeedGallery
{
    public const string KIND = "speed";

    private const string VERB = "gallery-window";

    private static readonly TimeSpan PATIENCE = TimeSpan.FromMinutes(20);

    /// <summary>The hidden verb of the process that plays one profile's scenes in its window.</summary>
    public static Command CreateWindow()
    {
        var (data, folder, isFull) = (new Argument<string>("DATA"), new Argument<string>("DIR"), new Argument<bool>("FULL"));
        var only = new Argument<string[]>("NAME") { Arity = ArgumentArity.ZeroOrMore };
        var command = new Command(VERB) { data, folder, isFull, only };
        command.Hidden = true;
        command.SetAction(given => Play(
            given.GetRequiredValue(data), given.GetRequiredValue(folder), given.GetValue(isFull), given.GetValue(only) ?? []));
        return command;
    }

    /// <summary>Parses "540x960".</summary>
    public static (int Width, int Height)? ParseSize(string size) =>
        size.Split('x') is [var width, var height]
            && int.TryParse(width, CultureInfo.InvariantCulture, out int w) && int.TryParse(height, CultureInfo.InvariantCulture, out int h)
            && w > 0 && h > 0
            ? (w, h)
            : null;

    /// <summary>Writes DIR/SCENE-WxH.png for each scene whose name holds one of the parts given, or for all.</summary>
    public static int Draw(string folder, (int Width, int Height) window, string[] only)
    {
        int failures = 0;
        foreach (bool isFull in new[] { false, true })
        {
            // The bowls' names come from the tables, which only the game's process loads; the first profile has its tank alone.
            if (!isFull && only.Length > 0 && !only.Any(part => SceneTour.OWN_TANK.Contains(part, StringComparison.OrdinalIgnoreCase)))
            {
                continue;
            }

            using var data = new TempFolder();
#pragma warning disable RS0030 // The game that plays this folder next runs on the wall clock.
            TestGame.Install(isFull ? Profiles.Full : Profiles.Mid, new TestOptions { DataFolder = data.Path, StartTime = DateTimeOffset.UtcNow })
                .Dispose();
#pragma warning restore RS0030
            string size = $"{window.Width}x{window.Height}";
            using var game = ChildProcess.StartOnScreen(window, [VERB, data.Path, Path.Combine(folder, size), isFull, .. only]);
            using var killer = new Timer(_ => game.Kill(entireProcessTree: true), null, PATIENCE, Timeout.InfiniteTimeSpan);
            while (game.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine(line);
            }

            game.WaitForExit();
            failures += game.ExitCode == 0 ? 0 : 1;
        }

        Rename(folder, window);
        return failures == 0 ? 0 : 1;
    }

    // Each process writes its scenes under the size's folder; they are named by scene and size side by side.
    private static void Rename(string folder, (int Width, int Height) window)
    {
        string size = $"{window.Width}x{window.Height}";
        string written = Path.Combine(folder, size);
        if (!Directory.Exists(written))
        {
            return;
        }

        foreach (string picture in Directory.GetFiles(written, "*.png"))
        {
            File.Move(picture, Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(picture)}-{size}.png"), overwrite: true);
        }

        Directory.Delete(written);
    }

    private static int Play(string data, string folder, bool isFull, string[] only)
    {
        // A script that fails half way would leave the window waiting for it: an error ends the run.
        int errors = 0;
        Log.Written += (level, line) =>
        {
            if (level == eLogLevel.Error)
            {
                Console.Error.WriteLine(line);
                errors++;
                World.RequestQuit();
            }
        };
        int exitCode = Launcher.Play(new LaunchOptions(data)
        {
            Started = () =>
            {
                // As a scripted game does, so that a tank opens with the same fish on a slow machine as on a fast one.
                Tank.WaitsForFishModels = true;
                FixedMoment.Play(folder, moment => SceneTour.Script(moment, isFull, only));
            },
        });
        return errors == 0 ? exitCode : 1;
    }
}
