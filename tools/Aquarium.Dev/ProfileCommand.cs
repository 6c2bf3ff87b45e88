/*
 * Installs a named profile into a new or empty folder and prints the command that plays from it.
 * Create limits the names, and Write does the work.
 */
using System.CommandLine;
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>The verb "profile": writes a data folder from which the game starts at once, signed in as a guest.</summary>
internal static class ProfileCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "How far the player has come." };
        // The choices are the dictionary's own keys, so the lookup in Write finds every name that
        // gets through.
        name.AcceptOnlyFromAmong([.. Profiles.ByName.Keys]);
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "A new or empty folder." };
        var command = new Command("profile", "Write a ready data folder for ./play --data-dir DIR.") { name, folder };
        command.SetAction(given => Write(given.GetRequiredValue(name), given.GetRequiredValue(folder)));
        return command;
    }

    private static int Write(string name, DirectoryInfo folder)
    {
        // A missing folder passes as well as an empty one; anything inside, even a subfolder,
        // stops the command before it writes.
        if (folder.Exists && folder.EnumerateFileSystemInfos().Any())
        {
            Console.Error.WriteLine($"{folder.FullName} is not empty, and may hold someone's aquarium. Name a new folder.");
            return 1;
        }

        TestGame.Install(Profiles.ByName[name], TestOptions.ForPlaying(folder.FullName)).Dispose();
        Console.WriteLine($"./play --data-dir {folder.FullName}");
        return 0;
    }
}
