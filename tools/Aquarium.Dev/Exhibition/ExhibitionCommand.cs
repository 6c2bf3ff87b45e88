/*
 * Starts a separate game for each exhibit, photographs it and writes a numbered JPEG.
 * ExhibitStaging works in two steps around the start: Furnish changes the profile that the game
 * starts from, and Pose places the fish once that game is running.
 */
using System.CommandLine;
using Aquarium.Testing;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>The verb "exhibition": photographs the exhibition's default pictures in the real game.</summary>
internal static class ExhibitionCommand
{
    /// <summary>Long enough for the camera to settle and the bubbles to rise.</summary>
    private const double SETTLE_SECONDS = 5;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "Where to write the pictures. The game service serves those of the default folder from its next build on.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("content", "Exhibition")),
        };
        var command = new Command("exhibition", "Photograph the tanks that the exhibition shows.") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(DirectoryInfo folder)
    {
        folder.Create();
        foreach (var (page, exhibit) in Exhibit.All.Index())
        {
            // Pages at even indexes keep the arrangement and the others mirror it, so neighbouring
            // pictures lean to opposite sides.
            var staging = new ExhibitStaging(exhibit, side: page % 2 == 0 ? 1 : -1);
            using var game = TestGame.Start(Profiles.Full + staging.Furnish, new TestOptions { Draws = true, Window = (1440, 1080) });
            staging.Pose();
            // Numbers start at 1 with two digits, so the first picture is 01.jpg. An existing file
            // of that name is overwritten.
            string path = Path.Combine(folder.FullName, $"{page + 1:D2}.jpg");
            File.WriteAllBytes(path, new ImageCodec().EncodeJpeg(game.Run(SETTLE_SECONDS).Capture()));
            Console.WriteLine(path);
        }
    }
}
