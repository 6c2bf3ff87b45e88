namespace Aquarium.Game;

/// <summary>Tells the player when the saved game had to be repaired, or cannot be written.</summary>
public sealed class SaveAlerts : Component
{
    private bool m_isSectionRestored;
    private bool m_isSectionLost;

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

    private static void Show(string messageKey) => UIMgr.Instance.CreatePopupWithQueue<UI_MessagePopup>(new UI_MessagePopupParam
    {
        title = Localization.Get(Texts.SaveAlertTitle),
        message = Localization.Get(messageKey),
    });
}
