using System.CommandLine;
using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>The verb "icon": draws the game's icon into the file that the Windows build carries.</summary>
internal static class IconCommand
{
    /// <summary>Where the Windows build finds its icon, under the checkout.</summary>
    public const string WINDOWS_ICON = "src/Aquarium/Windows/Aquarium.ico";

    /// <summary>The drawing that every icon of the game comes from, in the content folder.</summary>
    public const string ICON_DRAWING = "App/icon.svg";

    public static Command Create()
    {
        var command = new Command("icon", $"Draw content/App/icon.svg into {WINDOWS_ICON}; run it after changing the drawing.");
        command.SetAction(_ =>
        {
            string file = Path.Combine(Path.GetDirectoryName(ContentFiles.Root)!, WINDOWS_ICON);
            File.WriteAllBytes(file, IconFile.FromSvg(ContentFiles.ReadText(ICON_DRAWING)!));
            Console.WriteLine(file);
        });
        return command;
    }
}
