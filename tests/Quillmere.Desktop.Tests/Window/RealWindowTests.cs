/*
 * Works the game from outside, with xdotool, screenshots and the clipboard, on an X server of the
 * test's own. Three tests start the game as a process and judge it by its pixels, log, error
 * output and exit code. The last opens a GameWindow within the test and runs its loop on the
 * test's thread, while Play acts as the player on another and a Witness in the world queues what
 * arrives. The player cannot know when the game is ready, so the steps wait through Patience.Until
 * for an effect that can be seen.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using SDL;

namespace Quillmere.Desktop.Tests;

/// <summary>A real window on a real X server, worked from outside as a player would.</summary>
// Opens the real window through SDL, whose video and hints are the whole process's.
[Collection(OwnProcess.NAME)]
public sealed class RealWindowTests : IDisposable
{
    private readonly VirtualDesktop m_desktop = new();

    /// <summary>
    /// Lies within the desktop's folder, so it is deleted with it in Dispose.
    /// </summary>
    private string DataFolder => Path.Combine(m_desktop.Folder, "data");

    public void Dispose() => m_desktop.Dispose();

    [Fact]
    public void The_game_shows_its_bowl_answers_the_mouse_and_ends_cleanly_on_a_signal()
    {
        // Installed only for what it leaves in the data folder, and disposed before the real game
        // starts on the same folder.
        TestGame.Install(Profiles.NoTutorials, new TestOptions { DataFolder = DataFolder }).Dispose();
        Process game = StartGame();
        string window = m_desktop.WaitForWindow(game);
        Texture before = m_desktop.Screenshot(window);
        // Each round keeps the last picture as earlier and takes a new one. The wait ends once the
        // scene is drawn, with over 20,000 colours, and at rest, with less than 5% of its pixels
        // changed. The picture left in before is what the drag is compared with.
        Patience.Until(() =>
        {
            (Texture earlier, before) = (before, m_desktop.Screenshot(window));
            return VirtualDesktop.ColoursOf(before) > 20_000
                && VirtualDesktop.ChangedShare(earlier, before) < 0.05f;
        });

        Patience.Until(() =>
        {
            // The pauses hold press, movement and release apart. The whole drag is repeated until
            // over a fifth of the picture has changed, so one that came too early does no harm.
            m_desktop.Do($"mousemove --window {window} 120 360 mousedown 1 sleep 0.2 mousemove --window {window} 280 330 sleep 0.2 mouseup 1");
            return VirtualDesktop.ChangedShare(before, m_desktop.Screenshot(window)) > 0.2f;
        });
        VirtualDesktop.AskToEnd(game);
        Patience.Until(() => game.HasExited);

        Assert.Equal((405, 720), (before.Width, before.Height));
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain("Error", Log());
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_page_that_the_desktop_could_not_open_is_not_taken_for_an_open_one()
    {
        Vector2 terms;
        // A game within the test tells where the button is. Its window has the size of the real
        // one, so the point holds for both.
        using (var firstStart = TestGame.StartUp(new TestOptions { Window = (405, 720) }))
        {
            terms = firstStart.PointOn("Terms_Btn");
        }

        // The desktop's opener finds nothing to show a page with, and says so as it does: with status 3.
        string programs = Directory.CreateDirectory(Path.Combine(m_desktop.Folder, "bin")).FullName;
        string opener = Path.Combine(programs, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\nexit 3\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The folder comes first, so this opener is found before an installed one. It has to be
        // set before StartGame, because a process gets its variables when it is launched.
        m_desktop.Variables["PATH"] = $"{programs}:{Environment.GetEnvironmentVariable("PATH")}";
        Process game = StartGame();
        string window = m_desktop.WaitForWindow(game);
        bool IsHeard() => Log().Contains("did not open") && Log().Contains("/policy/terms.html");

        // The welcome page may not answer a click while it comes in, so the click comes again until it is heard.
        Patience.Until(() =>
        {
            // The point counts its height from the bottom and xdotool from the top, so a button at
            // a height of 100 is clicked at 620.
            m_desktop.Do($"mousemove --window {window} {(int)terms.X} {720 - (int)terms.Y} mousedown 1 sleep 0.1 mouseup 1");
            var sinceClick = Stopwatch.StartNew();
            // The time limit is part of the condition, so this wait ends without failing after
            // five seconds and the outer one clicks again.
            Patience.Until(() => IsHeard() || sinceClick.Elapsed > TimeSpan.FromSeconds(5));
            return IsHeard();
        });
        VirtualDesktop.AskToEnd(game);
        Patience.Until(() => game.HasExited);

        Assert.Equal(0, game.ExitCode);
    }

    [Theory]
    [InlineData("DISPLAY", "", "No display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_line_of_advice(string variable, string value, string advice)
    {
        // Replaces the desktop's own value before the start. An empty DISPLAY names no X server,
        // and the other variable makes Mesa report OpenGL 2.1, less than the 3.3 that the advice
        // asks for.
        m_desktop.Variables[variable] = value;

        Process game = StartGame();
        Patience.Until(() => game.HasExited);

        Assert.Equal(1, game.ExitCode);
        Assert.StartsWith(advice, Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n')));
    }

    [Fact]
    public async Task Clicks_keys_sharing_turning_hiding_and_sound_all_pass_through_the_window()
    {
        string recording = Path.Combine(m_desktop.Folder, "sound.raw");
        // The window belongs to the test's own process here, so the display is set in that
        // process's environment. This and the hints must come before the window opens. The disk
        // driver writes the sound to a file instead of playing it.
        SDL3.SDL_setenv_unsafe("DISPLAY", m_desktop.Variables["DISPLAY"], 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "disk");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording);
        var witness = new Witness();
        Task player;
        using (var window = new GameWindow(new AppIdentity("Test Aquarium", "test-aquarium", "1")))
        using (var ui = new UIRenderer(window.Renderer))
        using (var loop = new GameLoop(window.Time, 1))
        {
            window.ProvideServices();
            window.Renderer.Layers.Add(ui);
            Services.Provide<ITextShaper>(new TextShaper());
            World.Add(new SceneObject()).Add(witness);
            World.Add(new SceneObject()).Add(new Camera
            {
                Atmosphere =
                new Atmosphere { Backdrop = Backdrop.Plain(new Color(0, 0.6f, 1)) }
            });
            Device.Audio.Music.Play(new Sound("hum", () => [0.5f, 0.5f]), loop: true);
            Device.Display.SetTextInputArea(new Rect(0, 0, 100, 20));
            Services.Get<ISharing>().Share(Texture.White, "My fish é");
            loop.Step(0);
            // Found before the loop runs and handed to Play, which then need not search the world
            // from another thread.
            Vector2 button = World.Find("Alert")!.GetBelow<ClickArea>()!.Owner is UINode node ? node.ScreenRect.Center : default;

            // Run keeps this thread until the window is asked to close, so the player has to be
            // started first, on a thread of its own.
            player = Task.Run(() => Play(witness, button));
            window.Run(loop);
        }

        // Throws here whatever check failed in Play, once the window is closed.
        await player;
        Assert.Equal(["back", "a", "wheel 1", "paused", "resumed", "quit"], witness.Heard);
        Assert.Contains(File.ReadAllBytes(recording), sample => sample != 0);
    }

    /// <summary>
    /// GetFiles throws if the folder is missing, so the log is read only after the game has shown
    /// its window.
    /// </summary>
    private string Log() => string.Concat(Directory.GetFiles(DataFolder, "*.log").Select(File.ReadAllText));

    /// <summary>CI names the published game, so that what players would download is what gets started.</summary>
    private Process StartGame() => Environment.GetEnvironmentVariable("AQUARIUM_PUBLISHED_GAME") is { Length: > 0 } published
        ? m_desktop.Start(published, "--data-dir", DataFolder, "--no-message-box")
        : m_desktop.Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Aquarium.dll"), "--data-dir", DataFolder, "--no-message-box");

    private void Play(Witness witness, Vector2 alertButton)
    {
        try
        {
            string window = m_desktop.WaitForWindow();
            Patience.Until(() => Middle(window).R > 0.9f);
            m_desktop.Do($"mousemove --window {window} {(int)alertButton.X} {720 - (int)alertButton.Y} click 1");
            // The first wait saw the alert's bright red channel. Now the plain backdrop of (0,
            // 0.6, 1) is back at that point, so the click has closed the alert.
            Patience.Until(() => Middle(window) is { R: 0, B: 1 });

            // Under X the owner of the clipboard answers each request for it, so these are made
            // while the window's loop still runs. "BM" are the first two bytes of a BMP file.
            Assert.Equal("My fish é", m_desktop.Run(new Command("xclip", "-o", "-selection", "clipboard")));
            Assert.Contains("PNG", m_desktop.Run(new Command("xclip", "-o", "-selection", "clipboard", "-t", "image/png")));
            Assert.StartsWith("BM", m_desktop.Run(new Command("xclip", "-o", "-selection", "clipboard", "-t", "image/bmp")));
            foreach ((int count, string deed) in new[] { $"windowfocus --sync {window} key Escape", "key a", "click 4",
                $"windowunmap {window}", $"windowmap {window}" }.Index())
            {
                m_desktop.Do(deed);
                // The index of a deed is the number of those before it, so after the first, with
                // index 0, one entry must be there. Waiting for each keeps the order that the test
                // compares; button 4 is the wheel turned up.
                Patience.Until(() => witness.Heard.Count > count);
            }

            // Posted and not set here, since this is the player's thread and not the loop's.
            World.Post(() => Device.Display.IsLandscape = true);
            Patience.Until(() => m_desktop.Do($"getwindowgeometry {window}").Contains("1152x648"));
        }
        finally
        {
            // Also reached when a check above fails, for without it Run would not return and the
            // test would hang.
            AskToClose();
        }
    }

    private static unsafe void AskToClose()
    {
        // SDL copies the event into its queue and takes it from any thread, so the address of a
        // local is enough.
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&close);
    }

    /// <summary>
    /// A point 50 pixels from the left edge, halfway down a window 720 high.
    /// </summary>
    private Color Middle(string window) => m_desktop.Screenshot(window)[50, 360];

    private sealed class Witness : Component
    {
        /// <summary>
        /// Filled on the loop's thread while the player's thread reads its count, hence a
        /// concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Heard { get; } = new();

        protected override void OnFrame()
        {
            // At most one entry a frame: back goes before the wheel and the wheel before text,
            // which counts only if exactly one item was typed.
            string? heard = Input.BackPressed ? "back" : Input.Wheel != 0 ? $"wheel {Input.Wheel}"
                : Input.Text is [var typed] ? typed.Text : null;
            if (heard is not null)
            {
                Heard.Enqueue(heard);
            }
        }

        protected override void OnAppPause(bool paused) => Heard.Enqueue(paused ? "paused" : "resumed");

        protected override void OnAppQuit() => Heard.Enqueue("quit");
    }
}
