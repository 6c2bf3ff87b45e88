namespace Aquarium.Game.UI;

/// <summary>
/// The quit dialog while the save is failing: it says that the latest changes are not stored, and lets the player try
/// again, quit all the same, or play on.
/// </summary>
[UIPrefabPath("UI/Popup/UI_UnsavedExitPopup")]
public sealed partial class UI_UnsavedExitPopup : UIPopup
{
    private UILabel m_statusText = null!;
    private UIButton m_quitBtn = null!;
    private UIButton m_retryBtn = null!;

    private UI_UnsavedExitPopupParam? Handlers => Param as UI_UnsavedExitPopupParam;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_quitBtn.SetClickEvent(_ => QuitAnyway());
        m_retryBtn.SetClickEvent(_ => TryAgain());
    }

    // The player has read here what is lost: the close need not say it again once the window is gone.
    private void QuitAnyway()
    {
        Services.Get<IPreferences>().LeaveUnsaved();
        Handlers?.quit.SafeInvoke();
    }

    private void TryAgain()
    {
        if (Services.Get<IPreferences>().SaveBeforeClosing())
        {
            m_statusText.Key = Texts.PopupExitStillUnsaved;
            return;
        }

        Handlers?.quit.SafeInvoke();
    }

    /// <summary>The names of the dialog's buttons.</summary>
    public static class Names
    {
        public const string QUIT_ANYWAY = "QuitAnyway_Btn";
        public const string TRY_AGAIN = "TryAgain_Btn";
    }
}
