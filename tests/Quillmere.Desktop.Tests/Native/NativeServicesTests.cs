/*
 * Tests the desktop side against real means where it can: files in a temporary folder, a local
 * socket, a shell script as the page opener. Alerts, saved pictures and downloads report through
 * callbacks, so those tests collect the answers in a list and call RunUntil, which steps the game
 * loop until the list has filled. The other tests get their result directly and need no frames.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Quillmere.Desktop.Tests;

public sealed class NativeServicesTests : IDisposable
{
    private readonly GameLoop m_loop = new(new FakeTimeProvider(), 1);
    private readonly TempFolder m_folder = new();
    private readonly Texture m_picture = Texture.Paint(4, 2, (u, v) => new Color(u, v, 0.5f));

    public void Dispose()
    {
        m_loop.Dispose();
        m_folder.Dispose();
    }

    [Fact]
    public void Alerts_take_turns_cover_the_screen_and_close_by_a_click_or_the_back_key()
    {
        var alerts = new AlertOverlay();
        var pressed = new List<string>();
        AlertButton Button(string label) => new(label, () => pressed.Add(label));
        alerts.Show("First", "", Button("Yes"), Button("No"));
        alerts.Show("Second", "", Button("Rate"), Button("Later"));
        m_loop.Step(0.1);
        // A hit near the screen's corner, far from the buttons, shows that the alert covers
        // everything behind it.
        Assert.NotNull(UISystem.Current.NodeAt(Vector2.One));

        Vector2 yes = ((UINode)World.Find("Alert/Veil/Sheet/Buttons/Yes")!).ScreenRect.Center;
        Input.SendPress(Input.MOUSE, yes);
        Input.SendRelease(Input.MOUSE, yes);
        RunUntil(() => pressed.Count > 0);

        // The click closed only the first alert. The first Dismiss therefore closes the second one
        // and presses its last button, "Later"; the next finds nothing to close and returns false.
        Assert.Equal((true, false), (alerts.Dismiss(), alerts.Dismiss()));
        Assert.Equal(["Yes", "Later"], pressed);
        Assert.Null(UISystem.Current.NodeAt(Vector2.One));
    }

    [Fact]
    public void Photos_of_one_second_are_all_kept_and_a_failure_is_told()
    {
        // A plain file takes the name that the third album needs for its folder, so that save must
        // fail.
        File.WriteAllText(Path.Combine(m_folder.Path, "Blocked"), "");
        var album = new PicturesFolder("Album", m_folder.Path);
        var outcomes = new List<bool>();

        album.Save(m_picture, outcomes.Add);
        album.Save(m_picture, outcomes.Add);
        new PicturesFolder("Blocked", m_folder.Path).Save(m_picture, outcomes.Add);
        RunUntil(() => outcomes.Count == 3);

        // Sorted, with false before true, because the saves may finish in any order.
        Assert.Equal([false, true, true], outcomes.Order());
        Assert.Equal(
            [m_picture.Pixels, m_picture.Pixels],
            Directory.GetFiles(m_folder.Path, "Album/*.png").Select(file => new ImageCodec().Decode(File.ReadAllBytes(file))!.Pixels));
    }

    /// <summary>
    /// The null status stands for a server that never replies, so only the time-out of one second
    /// can end that download.
    /// </summary>
    [Theory]
    [InlineData("200 OK", true, true)]
    [InlineData("200 OK", false, false)]
    [InlineData("404 Not Found", true, false)]
    [InlineData(null, false, false)]
    public void A_download_always_answers_and_only_a_picture_counts(string? status, bool sendsPicture, bool succeeds)
    {
        // Port 0 lets the system pick a free port, which the address below reads back from
        // LocalEndpoint.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var answers = new List<Texture?>();

        // The download must start before AcceptSocket, which blocks until a connection arrives.
        new PictureDownloader().Download($"http://{server.LocalEndpoint}/a.png", status is null ? 1 : 30, answers.Add);
        using Socket? client = status is null ? null : server.AcceptSocket();
        byte[] body = sendsPicture ? new ImageCodec().EncodePng(m_picture) : [1, 2, 3];
        client?.Send([.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);
        RunUntil(() => answers.Count > 0);

        // Single also fails a download that has answered twice by now; a failed one answers once,
        // with null.
        Assert.Equal(succeeds ? m_picture.Pixels : null, Assert.Single(answers)?.Pixels);
    }

    [Fact]
    public void A_failure_in_every_frame_does_not_flood_the_log()
    {
        // The folder "new" does not exist yet, so the log has to create it.
        string path = Path.Combine(m_folder.Path, "new", "game.log");
        using (new LogFile(path))
        {
            for (int frame = 0; frame < 1000; frame++)
            {
                Log.Warning("Again");
            }
        }

        // Read only after the log is disposed: a thousand equal warnings leave ten lines.
        Assert.Equal(10, File.ReadAllLines(path).Length);
    }

    [Theory]
    [InlineData("ftp://example.invalid/support?pass=SECRET")]
    [InlineData("file:///support#pass=SECRET")]
    public void A_page_that_cannot_be_opened_is_logged_without_its_pass(string address)
    {
        var lines = new List<string>();
        void Note(eLogLevel level, string line) => lines.Add(line);
        Log.Written += Note;
        try
        {
            Assert.False(new DesktopServices(new AppIdentity("Test Aquarium", "test-aquarium", "1")).OpenUrl(address));
        }
        finally
        {
            // Written outlives the test, so a handler left on it would go on collecting lines from
            // others.
            Log.Written -= Note;
        }

        // The line must still name the page; only what follows the "?" or "#" has to stay out.
        Assert.Contains(lines, line => line.Contains("support"));
        Assert.DoesNotContain(lines, line => line.Contains("SECRET"));
    }

    [Fact]
    public void A_store_page_that_no_browser_showed_is_named_in_an_alert()
    {
        var desktop = new FakeDesktop { HasBrowser = false };
        var app = new AppIdentity("Test Aquarium", "test-aquarium", "1") { StoreUrl = () => "https://example.invalid/update" };

        new WebStore(app, desktop, desktop).OpenStorePage();

        Assert.Contains("https://example.invalid/update", Assert.Single(desktop.Alerts).Message);
    }

    [Fact]
    public void A_bitmap_for_the_clipboard_keeps_every_pixel_in_its_place_and_pads_its_rows()
    {
        // Three pixels a row make rows of nine bytes, which a bitmap pads to twelve.
        Texture picture = Texture.Paint(3, 2, (u, v) => new Color(u, v, 1 - u));

        byte[] bitmap = ImageCodec.EncodeBmp(picture);

        // A file header of 14 bytes, an info header of 40 and two rows of 12 make 78.
        Assert.Equal(14 + 40 + 12 * 2, bitmap.Length);
        // The colours vary across and down the picture, so a flipped row or swapped channels would
        // show here.
        Assert.Equal(picture.Pixels, new ImageCodec().Decode(bitmap)!.Pixels);
    }

    /// <summary>
    /// Only exit code 0 counts as opened. With null no script is written, so there is no program to
    /// start.
    /// </summary>
    [Theory]
    [InlineData("exit 0", true)]
    [InlineData("exit 3", false)]
    [InlineData("exit 4", false)]
    [InlineData(null, false)]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_page_counts_as_open_only_when_the_desktop_opener_says_so(string? opener, bool isOpen)
    {
        string program = Path.Combine(m_folder.Path, "opener");
        string asked = Path.Combine(m_folder.Path, "asked.txt");
        if (opener is not null)
        {
            // The script writes down its first argument before it exits, which shows the address
            // that reached it even when it reports failure.
            File.WriteAllText(program, $"#!/bin/sh\necho \"$1\" > '{asked}'\n{opener}\n");
            File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        var native = new DesktopServices(new AppIdentity("Test Aquarium", "test-aquarium", "1"), program);

        Assert.Equal(isOpen, native.OpenUrl("https://example.invalid/policy/terms.html?lang=ko"));
        // The line break at the end comes from echo.
        Assert.Equal(opener is null ? null : "https://example.invalid/policy/terms.html?lang=ko\n",
            File.Exists(asked) ? File.ReadAllText(asked) : null);
    }

    /// <summary>
    /// Each look at the condition runs a frame of 0.02 s first, so even a condition that already
    /// holds costs one frame.
    /// </summary>
    private void RunUntil(Func<bool> isDone) => Patience.Until(() =>
    {
        m_loop.Step(0.02);
        return isDone();
    });
}
