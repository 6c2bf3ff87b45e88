using System.Diagnostics;
using System.Reflection.PortableExecutable;
using System.Runtime.Versioning;
using System.Text;

namespace Quillmere.Desktop.Tests;

/// <summary>The published Windows build under Wine on a real X server, started on a new machine, worked from outside.</summary>
// Runs the published game, and draws through SDL, whose video takes one caller at a time.
[Collection(OwnProcess.NAME)]
[SupportedOSPlatform("linux")]
public sealed class WindowsBuildTests : IDisposable
{
    private const string GAME_SETTING = "AQUARIUM_PUBLISHED_WINDOWS_GAME";
    private const string BROWSER = "xdg-open";
    private const int RICH_PICTURE_COLOURS = 50_000;

    // The kinds of resource that Windows reads from a program, and the number under which it looks for its icon.
    private const int ICON = 3;
    private const int ICON_GROUP = 14;
    private const int VERSION = 16;
    private const int MANIFEST = 24;
    private const int APPLICATION_ICON = 32512;

    // Long enough for a loaded machine to answer a tap, short enough to try again soon when it was lost.
    private static readonly TimeSpan s_answerTime = TimeSpan.FromSeconds(5);

    private readonly VirtualDesktop m_desktop = new();

    public WindowsBuildTests()
    {
        Variables["WINEPREFIX"] = Path.Combine(m_desktop.Folder, "wine");
        Variables["WINEDEBUG"] = "-all";
        Variables["DOTNET_EnableWriteXorExecute"] = "0";
        Variables["HOME"] = m_desktop.Folder;
        Variables["LANG"] = "en_US.UTF-8";

        // Wine hands a page to the desktop's browser, which here writes down the address instead.
        string programs = Directory.CreateDirectory(Path.Combine(m_desktop.Folder, "bin")).FullName;
        File.WriteAllText(BrowserPath, "");
        string browser = Path.Combine(programs, BROWSER);
        File.WriteAllText(browser, $"#!/bin/sh\necho \"$1\" >> '{BrowserPath}'\n");
        File.SetUnixFileMode(browser, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Variables["PATH"] = $"{programs}:{Environment.GetEnvironmentVariable("PATH")}";
        MakeNewMachine();
    }

    private Dictionary<string, string> Variables => m_desktop.Variables;

    private string BrowserPath => Path.Combine(m_desktop.Folder, "opened.txt");

    /// <summary>What the game takes for %LOCALAPPDATA%\QuillmereAquarium, as seen from outside Wine.</summary>
    private string UsualDataFolder => Path.Combine(
        Variables["WINEPREFIX"], "drive_c", "users", Environment.UserName, "AppData", "Local", "QuillmereAquarium");

    public void Dispose()
    {
        // The prefix's own services outlive the game for a while; they go with its server.
        m_desktop.Run(new Command("wineserver", "-k"));
        m_desktop.Dispose();
    }

    [WindowsBuildFact]
    public void A_first_start_opens_the_terms_signs_in_a_guest_shows_the_bowl_and_quits_with_the_save_kept()
    {
        (Process game, string window, Texture consent) = StartGame();
        Dictionary<string, Vector2> buttons = ButtonsOfTheFirstStart(consent.Width, consent.Height);

        Click(window, consent, buttons["Terms_Btn"]);
        Patience.Until(() => File.ReadAllText(BrowserPath).Contains("/policy/terms.html"));
        Click(window, consent, buttons["Ok_Btn"]);
        Texture signIn = SettledAfter(consent, window);
        Click(window, signIn, buttons["Guest_Btn"]);
        // The first bowl: a scene of far more colours than any page before it.
        Settled(window, RICH_PICTURE_COLOURS);
        Quit(game, window);

        Assert.Equal((405, 720), (consent.Width, consent.Height));
        Assert.True(VirtualDesktop.ColoursOf(consent) < RICH_PICTURE_COLOURS, "the welcome page looks like the bowl");
        using var save = SqlitePreferences.Open(UsualDataFolder);
        Assert.Equal("0", save.Get("login_type"));
    }

    [WindowsBuildFact]
    public void A_photo_is_saved_into_Pictures_a_share_goes_to_the_clipboard_and_the_quit_schedules_nothing_that_fails()
    {
        TestGame.Install(Profiles.NoTutorials, new TestOptions { DataFolder = UsualDataFolder }).Dispose();
        (Dictionary<string, Control> controls, string shareText) = ControlsOfThePhotoMode();
        (Process game, string window, _) = StartGame();

        Tap(window, controls["Camera_Btn"], () => Shows(window, controls["Shutter"]));
        Tap(window, controls["Shutter"], () => Shows(window, controls["Save_Btn"]));
        Tap(window, controls["Save_Btn"], () => Photos().Length > 0);
        DismissAlert(window, controls["Save_Btn"]);
        Tap(window, controls["Share_Btn"], () => Clipboard() == shareText);
        DismissAlert(window, controls["Share_Btn"]);
        (string? picture, string? bitmap) = (Clipboard("image/png"), Clipboard("image/bmp"));
        Quit(game, window);

        Texture photo = new ImageCodec().Decode(File.ReadAllBytes(Assert.Single(Photos())))!;
        Assert.Equal((405, 720), (photo.Width, photo.Height));
        Assert.Contains("PNG", picture);
        Assert.StartsWith("BM", bitmap);
    }

    [WindowsBuildFact]
    public void The_program_is_windowed_carries_the_games_icon_name_and_version_and_still_says_why_it_cannot_start()
    {
        string program = Environment.GetEnvironmentVariable(GAME_SETTING)!;
        using var reader = new PEReader(File.OpenRead(program));
        Dictionary<(int Kind, int Name), byte[]> resources = ResourcesOf(reader);
        Process refused = m_desktop.Start("wine", program, "--server", "aquarium", "--no-message-box");
        Patience.Until(() => refused.HasExited);

        Assert.Equal(Subsystem.WindowsGui, reader.PEHeaders.PEHeader!.Subsystem);
        byte[] group = resources[(ICON_GROUP, APPLICATION_ICON)];
        int largest = Enumerable.Range(0, BitConverter.ToUInt16(group, 4)).Single(entry => group[6 + 14 * entry] == 0);
        Texture icon = new ImageCodec().Decode(resources[(ICON, BitConverter.ToUInt16(group, 6 + 14 * largest + 12))])!;
        Assert.Equal((256, 256), (icon.Width, icon.Height));
        string version = Encoding.Unicode.GetString(resources[(VERSION, 1)]);
        Assert.Contains("OriginalFilename\0\0Aquarium.exe\0", version);
        Assert.Contains("ProductName\0\0Quillmere Aquarium\0", version);
        Assert.Contains("name=\"Quillmere.Aquarium\"", Encoding.UTF8.GetString(resources[(MANIFEST, 1)]));
        Assert.Equal(1, refused.ExitCode);
        Assert.Contains("\"aquarium\" is not an http:// or https:// address.", refused.StandardError.ReadToEnd());
    }

    /// <summary>Every resource of the program by its kind and number, as Windows finds them from the program's head.</summary>
    private static Dictionary<(int Kind, int Name), byte[]> ResourcesOf(PEReader reader)
    {
        DirectoryEntry directory = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        byte[] bytes = [.. reader.GetSectionData(directory.RelativeVirtualAddress).GetContent(0, directory.Size)];
        var found = new Dictionary<(int Kind, int Name), byte[]>();
        const uint BELOW = 0x80000000;

        // Three levels, each a list of numbered entries: the kind, then the number, then the language.
        IEnumerable<(int Id, uint Entry)> Entries(uint at) =>
            Enumerable.Range(0, BitConverter.ToUInt16(bytes, (int)at + 12) + BitConverter.ToUInt16(bytes, (int)at + 14))
                .Select(index => (BitConverter.ToInt32(bytes, (int)at + 16 + 8 * index), BitConverter.ToUInt32(bytes, (int)at + 20 + 8 * index)));
        foreach ((int kind, uint names) in Entries(0))
        {
            foreach ((int name, uint languages) in Entries(names & ~BELOW))
            {
                uint data = Entries(languages & ~BELOW).First().Entry;
                int address = BitConverter.ToInt32(bytes, (int)data);
                int size = BitConverter.ToInt32(bytes, (int)data + 4);
                found[(kind, name)] = bytes[(address - directory.RelativeVirtualAddress)..][..size];
            }
        }

        return found;
    }

    /// <summary>Starts the game, and waits until its first picture stands still.</summary>
    private (Process Game, string Window, Texture Picture) StartGame()
    {
        Process game = m_desktop.Start("wine", Environment.GetEnvironmentVariable(GAME_SETTING)!);
        string window = m_desktop.WaitForWindow(game);
        return (game, window, Settled(window));
    }

    /// <summary>Closes the window as a Windows user does, with Alt+F4, and expects a clean end and a quiet log.</summary>
    private void Quit(Process game, string window)
    {
        m_desktop.Do($"windowfocus --sync {window} key alt+F4");
        Patience.Until(() => game.HasExited);
        Assert.Equal(0, game.ExitCode);
        string log = string.Concat(Directory.GetFiles(UsualDataFolder, "*.log").Select(File.ReadAllText));
        Assert.DoesNotContain("Error", log);
    }

    /// <summary>
    /// Gives Wine a prefix of its own: a machine on which the game has never run. It is made without the two libraries
    /// that Wine would stop to offer to download, but the game runs with them, since without mscoree no assembly loads.
    /// </summary>
    private void MakeNewMachine()
    {
        Variables["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        Process making = m_desktop.Start("wineboot", "--init");
        Patience.Until(() => making.HasExited);
        Variables.Remove("WINEDLLOVERRIDES");
    }

    /// <summary>Where the first pages put their buttons in a window of this size, found by playing them here.</summary>
    private static Dictionary<string, Vector2> ButtonsOfTheFirstStart(int width, int height)
    {
        using var game = TestGame.StartUp(new TestOptions { Window = (width, height) });
        var buttons = new Dictionary<string, Vector2>
        {
            ["Terms_Btn"] = game.PointOn("Terms_Btn"),
            ["Ok_Btn"] = game.PointOn("Ok_Btn"),
        };
        buttons["Guest_Btn"] = game.Tap("Ok_Btn").PointOn("Guest_Btn");
        return buttons;
    }

    /// <summary>The photos in the album that Windows keeps in the user's Pictures, as seen from outside Wine.</summary>
    private string[] Photos()
    {
        string album = Path.Combine(
            Variables["WINEPREFIX"], "drive_c", "users", Environment.UserName, "Pictures", "Quillmere Aquarium");
        return Directory.Exists(album) ? Directory.GetFiles(album, "*.png") : [];
    }

    /// <summary>What Wine hands the desktop's clipboard in that form; null when it holds none.</summary>
    private string? Clipboard(string type = "UTF8_STRING") =>
        m_desktop.Run(new Command("xclip", "-o", "-selection", "clipboard", "-t", type));

    /// <summary>Where the photo mode's controls are and how they look, and the text a share gives, found by playing it here.</summary>
    private static (Dictionary<string, Control> Controls, string ShareText) ControlsOfThePhotoMode()
    {
        using var game = TestGame.Start(Profiles.NoTutorials, new TestOptions { Window = (405, 720), Draws = true });
        var controls = new Dictionary<string, Control>();
        void Note(string name, string path) => controls[name] = new Control(game.PointOn(path), game.Capture());

        Note("Camera_Btn", "Camera_Btn");
        game.Tap("Camera_Btn").Run(4);
        Note("Shutter", "Camera_Btn");
        game.Tap("Camera_Btn").Run(4);
        Note("Save_Btn", "Save_Btn");
        Note("Share_Btn", "Share_Btn");
        game.Tap("Share_Btn");
        return (controls, game.Desktop.Shared.Single().Message);
    }

    /// <summary>
    /// Taps a control once it is shown, until what it does is done. The bowl's HUD falls asleep when nobody touches it, so a
    /// control that is not shown gets a touch that wakes it but slides off, to click nothing.
    /// </summary>
    private void Tap(string window, Control control, Func<bool> isDone)
    {
        var (x, y) = ((int)control.Point.X, control.Look.Height - (int)control.Point.Y);
        Patience.Until(() =>
        {
            Func<bool> answered = isDone;
            if (Shows(window, control))
            {
                Click(window, control.Look, control.Point);
            }
            else
            {
                m_desktop.Do($"mousemove --window {window} {x} {y} mousedown 1 sleep 0.2 mousemove --window {window} {x} 20 mouseup 1");
                answered = () => Shows(window, control);
            }

            var sinceTouch = Stopwatch.StartNew();
            Patience.Until(() => answered() || sinceTouch.Elapsed > s_answerTime);
            return isDone();
        });
    }

    /// <summary>Waits for the alert's veil over a control, and closes the alert with Escape as a Windows user may.</summary>
    private void DismissAlert(string window, Control under)
    {
        Patience.Until(() => VirtualDesktop.ChangedShare(under.Look, m_desktop.Screenshot(window)) > 0.5f);
        m_desktop.Do($"windowfocus --sync {window} key Escape");
        Patience.Until(() => Shows(window, under));
    }

    /// <summary>Whether the window shows the control as it looked when it was found, at its full strength.</summary>
    private bool Shows(string window, Control control)
    {
        const int REACH = 6;
        Texture now = m_desktop.Screenshot(window);
        var (x, y) = ((int)control.Point.X, control.Look.Height - (int)control.Point.Y);
        float difference = 0;
        for (int row = y - REACH; row <= y + REACH; row++)
        {
            for (int column = x - REACH; column <= x + REACH; column++)
            {
                (Color seen, Color found) = (now[column, row], control.Look[column, row]);
                difference += Math.Abs(seen.R - found.R) + Math.Abs(seen.G - found.G) + Math.Abs(seen.B - found.B);
            }
        }

        return difference / ((2 * REACH + 1) * (2 * REACH + 1) * 3) < 0.15f;
    }

    /// <summary>The picture once it has changed from the one before and then stood still.</summary>
    private Texture SettledAfter(Texture before, string window)
    {
        Patience.Until(() => VirtualDesktop.ChangedShare(before, m_desktop.Screenshot(window)) > 0.2f);
        return Settled(window);
    }

    /// <summary>The picture once it has as many colours as asked and stands still.</summary>
    private Texture Settled(string window, int leastColours = 1_000)
    {
        Texture now = m_desktop.Screenshot(window);
        Patience.Until(() =>
        {
            (Texture earlier, now) = (now, m_desktop.Screenshot(window));
            return VirtualDesktop.ColoursOf(now) > leastColours && VirtualDesktop.ChangedShare(earlier, now) < 0.05f;
        });
        return now;
    }

    /// <summary>Presses and lets go a moment later, as a hand would; the game's origin is at the bottom.</summary>
    private void Click(string window, Texture picture, Vector2 point) => m_desktop.Do(
        $"mousemove --window {window} {(int)point.X} {picture.Height - (int)point.Y} mousedown 1 sleep 0.1 mouseup 1");

    /// <summary>A control: where to tap it, and a picture of the window that shows it.</summary>
    private sealed record Control(Vector2 Point, Texture Look);

    /// <summary>Runs only where a Windows build has been published for it: <c>./dev publish win-x64</c>.</summary>
    private sealed class WindowsBuildFactAttribute : FactAttribute
    {
        public WindowsBuildFactAttribute()
        {
            if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(GAME_SETTING)))
            {
                Skip = $"{GAME_SETTING} names no published win-x64 Aquarium.exe.";
            }
        }
    }
}
