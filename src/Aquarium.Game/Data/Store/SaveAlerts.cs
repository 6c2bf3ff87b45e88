namespace Aquarium.Game;

/// <summary>Tells the player when the saved game had to be repaired, or cannot be written.</summary>
public sealed class SaveAlerts : Component
{
    private bool m_isSectionRestored;
    private bool m_isSectionLost;

    protected override void OnCreated() => Services.Get<IPreferences>().Undone += StartAgain;

    protected override void OnDestroyed() => Services.Get<IPreferences>().Undone -= StartAgain;

    public void ReportDamagedSection(bool isRestored)
    {
        m_isSectionRestored |= isRestored;
        m_isSectionLost |= !isRestored;
    }

    protected override void OnFrame()
    {
        // A popup that is queued behind the busy indicator would go on waiting after it.
        if (UIMgr.Existing is not { IsBusy: false })
        {
            return;
        }

        if (m_isSectionLost || m_isSectionRestored)
        {
            Show(m_isSectionLost ? Texts.SaveSectionLost : Texts.SaveSectionRestored);
            m_isSectionLost = m_isSectionRestored = false;
        }

        if (Services.Get<IPreferences>().TakeNotice() is { } notice)
        {
            Show(notice switch
            {
                eStorageNotice.RestoredFromBackup => Texts.SaveRestored,
                eStorageNotice.StartedAfresh => Texts.SaveLost,
                _ => Texts.SaveFailed,
            });
        }
    }

    // The profile in memory may hold half an action that the device no longer has. Until the start-up has run again,
    // whatever saves must save the device's copy.
    private static void StartAgain()
    {
        DataMgr.Instance.Load();
        AppMgr.Instance.Restart();
    }

    private static void Show(string messageKey) => UIMgr.Instance.CreatePopupWithQueue<UI_MessagePopup>(new UI_MessagePopupParam
    {
        title = Localization.Get(Texts.SaveAlertTitle),
        message = Localization.Get(messageKey),
    });
}
