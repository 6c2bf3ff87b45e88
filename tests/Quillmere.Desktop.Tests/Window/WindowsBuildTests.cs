using System.Diagnostics;
using System.Runtime.Versioning;

namespace Quillmere.Desktop.Tests;

/// <summary>The published Windows build under Wine on a real X server, started on a new machine, worked from outside.</summary>
[SupportedOSPlatform("linux")]
public sealed class WindowsBuildTests : IDisposable
{
    private const string GAME_SETTING = "AQUARIUM_PUBLISHED_WINDOWS_GAME";
    private const string BROWSER = "xdg-open";
    private const int RICH_PICTURE_COLOURS = 50_000;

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
