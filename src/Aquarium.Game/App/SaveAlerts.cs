using Aquarium.Game.Data;
using Aquarium.Game.UI;

namespace Aquarium.Game.App;

/// <summary>Tells the player when the saved game had to be repaired, or cannot be written.</summary>
public sealed class SaveAlerts : Component
{
    // Each save section is named to the player by the text of this prefix and its key.
    private const string PART_TEXT = "save_part_";

    // A fault that comes back at once would otherwise start the game again and again, and leave it unplayable.
    private const double RESTART_FLOOR_SECONDS = 30;

    private static readonly RunLocal<double> s_lastRestartAt = new(static () => double.NegativeInfinity);

    private UI_MessagePopup? m_failureAlert;

    protected override void OnCreated() => Services.Get<IPreferences>().Faulted += StartAgain;

    protected override void OnDestroyed() => Services.Get<IPreferences>().Faulted -= StartAgain;

    protected override void OnFrame()
    {
        // What the action that failed opens next, such as the list that a sale returns to, must not cover the news.
        if (m_failureAlert.IsAlive())
        {
            UIMgr.Existing?.Raise(m_failureAlert);
        }

        // A popup that is queued behind the busy indicator would go on waiting after it.
        if (UIMgr.Existing is not { IsBusy: false })
        {
            return;
        }

        if (DataMgr.Instance is { DamagedSections.Count: > 0 } data)
        {
            var damaged = data.DamagedSections.OrderBy(section => section.IsRestored).ToList();
            var parts = string.Join(", ", damaged.Select(section => Localization.Get(PART_TEXT + section.Key)));
            Show(damaged[0].IsRestored ? Texts.SaveSectionRestored : Texts.SaveSectionLost, parts);
            data.ForgetDamagedSections();
        }

        switch (Services.Get<IPreferences>().TakeNotice())
        {
            case eStorageNotice.RestoredFromBackup:
                Show(Texts.SaveRestored);
                break;
            case eStorageNotice.StartedAfresh:
                Show(Texts.SaveLost);
                break;
            case eStorageNotice.HeldByAnother:
                ShowAtOnce(Texts.SaveHeld);
                break;
            case eStorageNotice.CannotSave:
                ShowAtOnce(Texts.SaveFailed);
                break;
        }
    }

    // A step that threw may have left half an action in memory that the device does not have: the writes it made are
    // taken back, and it may have thrown before its first. Until the start-up has run again, whatever saves would store
    // that half. A fault that changed nothing leaves play as it is.
    private static void StartAgain(bool isUndone)
    {
        if (!isUndone && DataMgr.Instance.FindUnsavedSection() is null)
        {
            return;
        }

        if (Clock.UnscaledNow - s_lastRestartAt.Value < RESTART_FLOOR_SECONDS)
        {
            Log.Warning("A step failed again soon after the game started afresh; its writes were taken back, and play goes on.");
            return;
        }

        s_lastRestartAt.Value = Clock.UnscaledNow;
        DataMgr.Instance.Load();
        AppMgr.Instance.Restart();
    }

    /// <summary>What the start found waits its turn behind what is open.</summary>
    private static void Show(string messageKey, string? parts = null) => UIMgr.Instance.CreatePopupWithQueue<UI_MessagePopup>(Alert(
        parts is null ? Localization.Get(messageKey) : $"{Localization.Get(messageKey)}\n\n{Localization.Format(Texts.SavePartDamaged, parts)}"));

    /// <summary>A save that fails in play is told over whatever is open: what the player does next would be lost too.</summary>
    private void ShowAtOnce(string messageKey) =>
        m_failureAlert = UIMgr.Instance.CreatePopupOnTop<UI_MessagePopup>(Alert(Localization.Get(messageKey)));

    private static UI_MessagePopupParam Alert(string message) => new() { title = Localization.Get(Texts.SaveAlertTitle), message = message };
}
