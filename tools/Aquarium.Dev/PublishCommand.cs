using System.CommandLine;
using System.Diagnostics;

namespace Aquarium.Dev;

/// <summary>The verb "publish": makes a folder that runs on a machine without .NET.</summary>
internal static class PublishCommand
{
    public static Command Create()
    {
        var runtime = new Argument<string>("RID") { Description = "The system to publish for." };
        runtime.AcceptOnlyFromAmong("linux-x64", "linux-arm64", "win-x64", "osx-arm64");
        var command = new Command("publish", "Make a self-contained folder of the game in artifacts/publish/RID.") { runtime };
        command.SetAction(given => Publish(given.GetRequiredValue(runtime)));
        return command;
    }

    private static int Publish(string runtime)
    {
        var checkout = Path.GetDirectoryName(ContentFiles.Root)!;
        var folder = new DirectoryInfo(Path.Combine(checkout, "artifacts", "publish", runtime));
        if (folder.Exists)
        {
            folder.Delete(recursive: true);
        }

        // Its own build folder, so that the restore for another system leaves the everyday build alone.
        using var dotnet = Process.Start("dotnet",
        [
            "publish", Path.Combine(checkout, "src", "Aquarium"), "-c", "Release", "-r", runtime, "--self-contained",
            "-p:PublishReadyToRun=true", "--artifacts-path", Path.Combine(checkout, "artifacts", "for-" + runtime),
            "-o", folder.FullName, "-v", "quiet", "-nodeReuse:false",
        ]);
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
        {
            return dotnet.ExitCode;
        }

        // The debugging symbols of the native libraries are larger than the whole game.
        foreach (var symbols in folder.GetFiles("lib*.pdb"))
        {
            symbols.Delete();
        }

        Console.WriteLine(folder.FullName);
        return 0;
    }
}
