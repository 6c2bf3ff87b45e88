/*
 * Stands in for the platform in tests by implementing its service interfaces in one object.
 * Provide registers that object under each interface, so the game's calls reach the same state
 * that the test sets up and inspects. Settable properties steer the answers, while counters and
 * lists record the calls.
 */
namespace Aquarium.Testing;

/// <summary>The operating system's services for a test: it does nothing, and remembers what the game asked of it.</summary>
public sealed class FakeDesktop : INativeServices, IAlerts, IAppStore, INotifications, IPhotoGallery, ISharing
{
    public string SystemLanguage { get; set; } = Localization.FALLBACK_LANGUAGE;

    public string PlatformName => "Linux";

    public string DeviceModel => "Test";

    public string AppVersion { get; set; } = Launcher.App.Version;

    public string? LaunchLink => null;

    public string ClipboardText { get; set; } = "";

    public IRatePromptTexts? RatePromptTexts { get; set; }

    public bool IsAvailable => true;

    public bool HasAccess { get; set; } = true;

    public bool IsFeedAppPresent => false;

    /// <summary>False makes the saving of photos fail.</summary>
    public bool CanSavePhotos { get; set; } = true;

    public int StoreVisits { get; private set; }

    public int RatingPrompts { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Message, AlertButton[] Buttons)> Alerts { get; } = [];

    public List<Reminder> Reminders { get; } = [];

    public List<Texture> Photos { get; } = [];

    public List<(Texture Picture, string Message)> Shared { get; } = [];

    /// <summary>False plays a computer on which no browser can be opened.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        // The address is recorded even when opening fails, so a test can still see what was tried.
        return HasBrowser;
    }

    /// <summary>
    /// No button is pressed here; a test has to act on the recorded ones itself.
    /// </summary>
    public void Show(string title, string message, params AlertButton[] buttons) => Alerts.Add((title, message, buttons));

    public void OpenStorePage() => StoreVisits++;

    public void AskForRating() => RatingPrompts++;

    public void RequestPermission()
    {
    }

    public void Schedule(Reminder reminder)
    {
        // A reminder with the same Id replaces the waiting one, so scheduling Id 1 twice leaves
        // one entry, the later.
        Reminders.RemoveAll(waiting => waiting.Id == reminder.Id);
        Reminders.Add(reminder);
    }

    public void Clear() => Reminders.Clear();

    /// <summary>
    /// The answer is posted rather than given inside the call, so callers must not count on it when
    /// this returns. HasAccess is read only when the answer runs.
    /// </summary>
    public void RequestAccess(Action<bool> answered) => World.Post(() => answered(HasAccess));

    public void Save(Texture picture, Action<bool> finished)
    {
        if (CanSavePhotos)
        {
            Photos.Add(picture);
        }

        // Failure is reported through the callback too, and leaves Photos unchanged.
        World.Post(() => finished(CanSavePhotos));
    }

    /// <summary>
    /// Feed posts share a list with Share and are recorded with an empty message.
    /// </summary>
    public void PostToFeed(Texture picture) => Shared.Add((picture, ""));

    public void Share(Texture picture, string message) => Shared.Add((picture, message));

    /// <summary>
    /// Call this before the game looks up any of these services.
    /// </summary>
    public void Provide()
    {
        Services.Provide<INativeServices>(this);
        Services.Provide<IAlerts>(this);
        Services.Provide<IAppStore>(this);
        Services.Provide<INotifications>(this);
        Services.Provide<IPhotoGallery>(this);
        Services.Provide<ISharing>(this);
    }
}
