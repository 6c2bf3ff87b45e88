using Aquarium.Online;
using Aquarium.Service;
using Microsoft.Extensions.Time.Testing;
using Quillmere.Desktop;

namespace Aquarium.Testing;

/// <summary>
/// The whole game, with its real save and service, played on a fast clock through pointer events. It fails on any logged
/// error or missing text. Games of different tests share nothing; within a test one game runs at a time, and a second
/// player's launch quits the first.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    private static readonly AsyncLocal<TestGame?> s_running = new();

    private readonly TestOptions m_options;
    private readonly TempFolder? m_tempFolder;
    private readonly List<string> m_errors = [];
    private GameLoop? m_loop;
    private SqlitePreferences? m_preferences;
    private ServiceClient? m_client;

    private TestGame(TestOptions options)
    {
        m_options = options;
        DataFolder = options.DataFolder ?? (m_tempFolder = new TempFolder()).Path;
        Directory.CreateDirectory(DataFolder);
        Time = options.Beside?.Time ?? new FakeTimeProvider(options.StartTime);
        Service = options.Beside?.Service ?? EmbeddedService.Start(DataFolder, Time);
        Display = new VirtualDisplay(options.Window.Width, options.Window.Height);
        Desktop = new FakeDesktop { SystemLanguage = options.Language };
        m_screen = options.Draws || options.Renderer is not null ? new TestScreen(options.Renderer) : null;
    }

    public string DataFolder { get; }

    public FakeTimeProvider Time { get; }

    public EmbeddedService Service { get; }

    public VirtualDisplay Display { get; }

    public FakeDesktop Desktop { get; }

    /// <summary>The names of the sounds that have been played, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    private GameLoop Loop => m_loop ?? throw new GameTestException("This game is not running: launch it first.");

    /// <summary>Starts as a signed-in guest with a profile, and waits until the aquarium can be played.</summary>
    public static TestGame Start(Action<UserData> profile, TestOptions? options = null) =>
        Create(options, game => game.Prepare(profile).Launch().UntilPlayable());

    /// <summary>Starts with whatever the data folder holds: by default a fresh installation, before the consent page.</summary>
    public static TestGame StartUp(TestOptions? options = null) => Create(options, game => game.Launch());

    /// <summary>Writes a profile and a guest's sign-in, and leaves the game for <see cref="Launch"/>.</summary>
    public static TestGame Install(Action<UserData> profile, TestOptions? options = null) => Create(options, game => game.Prepare(profile));

    /// <summary>Starts the app from its data folder and runs its first frame.</summary>
    public TestGame Launch()
    {
        BeginRun();
        m_client = Service.NewClient(DataFolder, m_options.Network?.Invoke());
        m_options.Wire?.Invoke();
        Launcher.StartGame(m_preferences!, m_client);
        return Step();
    }

    /// <summary>Whether the last <see cref="Quit"/> left changes unsaved, as the launcher then tells the player.</summary>
    public bool QuitUnsaved { get; private set; }

    /// <summary>Closes the window.</summary>
    public TestGame Quit()
    {
        m_loop?.Quit();
        QuitUnsaved = m_preferences?.SaveBeforeClosing() == true;
        return Kill();
    }

    /// <summary>Ends the app without a chance to save, as a crash between two frames would.</summary>
    public TestGame Kill()
    {
        if (m_loop is not null)
        {
            m_loop.Dispose();
            m_client?.Dispose();
            m_preferences?.Dispose();
            Log.Written -= NoteError;
            (m_loop, m_client, m_preferences, s_running.Value) = (null, null, null, null);
        }

        return this;
    }

    /// <summary>Quits, stays away for a while, starts again and waits until the aquarium can be played.</summary>
    public TestGame Restart(TimeSpan away = default)
    {
        Quit();
        Time.Advance(away);
        return Launch().UntilPlayable();
    }

    /// <summary>Minimises the window for a while.</summary>
    public TestGame Pause(TimeSpan away)
    {
        Loop.SetPaused(true);
        Time.Advance(away);
        Loop.SetPaused(false);
        return Step();
    }

    /// <summary>Minimises or restores the window, for tests that look at the game in between.</summary>
    public TestGame SetPaused(bool paused)
    {
        Loop.SetPaused(paused);
        return this;
    }

    public void Dispose()
    {
        Kill();
        m_screen?.Dispose();
        if (m_options.Beside is null)
        {
            Service.Dispose();
        }

        m_tempFolder?.Dispose();
        FailOnErrors();
    }

    private static TestGame Create(TestOptions? options, Action<TestGame> begin)
    {
        var game = new TestGame(options ?? new TestOptions());
        try
        {
            begin(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    private void BeginRun()
    {
        s_running.Value?.Quit();
        m_preferences = SqlitePreferences.Open(DataFolder, m_options.VaultKey);
        m_loop = new GameLoop(Time, m_options.Seed);
        Tank.WaitsForFishModels = m_options.WaitsForFishModels;
        s_running.Value = this;
        Log.Written += NoteError;
        Localization.KeyMissing += key => NoteError(eLogLevel.Error, $"There is no text \"{key}\".");
        Services.Provide<IDisplay>(Display);
        Services.Provide<IImageCodec>(new ImageCodec());
        Services.Provide<IPictureDownloader>(new PictureDownloader());
        Services.Provide<ITextShaper>(m_textShaper);
        Desktop.Provide();
        m_screen?.Provide();
        ((SilentAudio.Channel)Device.Audio.Music).Played += sound => Sounds.Add(sound.Name);
        ((SilentAudio.Channel)Device.Audio.Effects).Played += sound => Sounds.Add(sound.Name);
    }

    private TestGame Prepare(Action<UserData> profile)
    {
        BeginRun();
        m_preferences!.Serve();
        TableMgr.Instance.Initialize();
        DataMgr.Instance.Load();
        profile(Profile);
        Profile.login.loginDate = Profile.login.logoutDate = TimeMgr.Instance.CurrentTimeUtc;
        DataMgr.Instance.Save();
        Services.Get<IPreferences>().SetInt("login_type", 0);
        m_preferences.Commit();
        Task.Run(SignUp).Wait();
        return Kill();
    }

    private async Task SignUp()
    {
        using var client = Service.NewClient(DataFolder);
        var account = await client.SignInAsGuest();
        var named = await client.SetNickname(m_options.Nickname ?? $"Finn-{(uint)account.Value?.InDate.GetHashCode()! % 100_000}");
        if (!named.IsOk)
        {
            throw new GameTestException($"The guest could not be signed up: {named.StatusText}");
        }

        client.KeepSession();
    }
}
