using Aquarium.Art;
using Aquarium.Online;
using Aquarium.Service;
using MiniGames;
using Quillmere.Desktop;

namespace Aquarium;

/// <summary>Wires the window, the save, the service and the game together.</summary>
public static class Launcher
{
    private const string LOG_FILE = "game.log";

    public static AppIdentity App => new("Quillmere Aquarium", "quillmere-aquarium", typeof(Launcher).Assembly.GetName().Version!.ToString(3))
    {
        IconSvg = ContentFiles.ReadText("App/icon.svg"),
        StoreUrl = () => Services.Get<ServiceClient>().PageAddress(Routes.UPDATE_PAGE),
    };

    /// <summary>Plays until the window is closed, and answers the process's exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        ServiceClient? hosted;
        try
        {
            hosted = options.Server is null ? null : ServiceClient.Connect(options.Server, options.DataFolder, options.AllowPlainHttp);
        }
        catch (ArgumentException badAddress)
        {
            return Refuse(options, badAddress);
        }

        try
        {
            Play(options, hosted);
            return 0;
        }
        catch (Exception obstacle) when (obstacle is PreferencesException or DesktopUnavailableException)
        {
            return Refuse(options, obstacle);
        }
        finally
        {
            hosted?.Dispose();
        }
    }

    /// <summary>Starts the game in the run that has just begun, once the display and the native services are provided.</summary>
    public static void StartGame(SqlitePreferences preferences, ServiceClient service)
    {
        preferences.Serve();
        Services.Provide(service);
        MiniGameScenes.Register();
        AquariumGame.Start();
    }

    private static void Play(LaunchOptions options, ServiceClient? hosted)
    {
        var dataFolder = options.DataFolder;
        Quillmere.Framework.InputTrace.IsOn = options.TracesInput;

        // The log listens before the save opens, so that a save restored from its backup is written down. The save
        // comes next: it holds the lock that keeps a second game out of the folder.
        using var log = new LogFile(Path.Combine(dataFolder, LOG_FILE));
        using var preferences = SqlitePreferences.Open(dataFolder, Environment.GetEnvironmentVariable(SqlitePreferences.KEY_SETTING));
        using var embedded = hosted is null ? EmbeddedService.Start(dataFolder, TimeProvider.System) : null;

        // The first request opens the connection and readies both ends of it, which costs a second on a busy machine;
        // asked now, that happens while the window comes up rather than in the sign-in, whose steps must wait in turn.
        _ = embedded?.Client.CheckHealth();
        using var window = new GameWindow(App);
        ModelIcons.Shelf = new PictureShelf(options.PictureFolder,
            [typeof(Texture).Assembly, typeof(GameWindow).Assembly, typeof(ModelIcons).Assembly, typeof(GameMgr).Assembly],
            window.Renderer.Context.IsSoftware ? "software" : "hardware");
        VectorArt.ReadAhead(Icons.FOLDER);

        // The shop's drawings are the largest; read on the game's thread, they made the shop's opening frame the slowest.
        VectorArt.ReadAhead(UIResources.SHOP_DRAWINGS);
        using var ui = new UIRenderer(window.Renderer);
#pragma warning disable RS0030 // Each game played is a new one; the seed is where the launcher hands it chance.
        using var loop = new GameLoop(window.Time, Random.Shared.Next());
#pragma warning restore RS0030
        window.ProvideServices();
        Services.Provide<ITextShaper>(new TextShaper());
        window.Renderer.Layers.Add(ui);
        StartGame(preferences, hosted ?? embedded!.Client);
        // Building the first bowl's models leaves some fifty megabytes of garbage that the collector would keep for good.
        GameWindow.GiveBackGarbageAfter(AquariumGame.GetAheadOfSignIn());
        options.Started?.Invoke();
        window.Run(loop);
        if (preferences.SaveBeforeClosing() && !preferences.IsLeftUnsaved)
        {
            Tell(options, Localization.Get(Aquarium.Game.Texts.SaveLostAtQuit));
        }
    }

    /// <summary>Says why the game cannot start: on standard error, in the log where it can be written, and in a message box.</summary>
    public static int Refuse(LaunchOptions options, Exception reason)
    {
        using (new LogFile(Path.Combine(options.DataFolder, LOG_FILE), isEchoed: false))
        {
            Log.Error($"The game could not start: {reason.Message}");
        }

        Tell(options, reason.Message);
        return 1;
    }

    /// <summary>Says something that the window is no longer there to say: on standard error, and in a message box.</summary>
    private static void Tell(LaunchOptions options, string message)
    {
        ParentConsole.JoinForStandardError();
#pragma warning disable RS0030 // The launcher's console: a game that stops says why where it was started.
        Console.Error.WriteLine(message);
#pragma warning restore RS0030
        if (options.ShowsRefusals)
        {
            RefusalDialog.Show(App.Title, message);
        }
    }
}
