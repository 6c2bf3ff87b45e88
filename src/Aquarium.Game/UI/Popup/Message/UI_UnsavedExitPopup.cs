using Aquarium.Game.App;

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

    /// <summary>Opens the dialog that fits the save: the usual one while it works, this one while it fails.</summary>
    public static void AskToQuit()
    {
        if (Services.Get<IPreferences>().IsFailing)
        {
            UIMgr.Instance.Create<UI_UnsavedExitPopup>(null);
        }
        else
        {
            Tell.Message(Texts.PopupExitTitle, Texts.PopupExitDesc, AppMgr.Instance.Exit);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_quitBtn.SetClickEvent(_ => QuitAnyway());
        m_retryBtn.SetClickEvent(_ => TryAgain());
    }

    // The player has read here what is lost: the close need not say it again once the window is gone.
    private static void QuitAnyway()
    {
        Services.Get<IPreferences>().LeaveUnsaved();
        AppMgr.Instance.Exit();
    }

    private void TryAgain()
    {
        if (Services.Get<IPreferences>().SaveBeforeClosing())
        {
            m_statusText.Key = Texts.PopupExitStillUnsaved;
            return;
        }

        AppMgr.Instance.Exit();
    }

    /// <summary>The names of the dialog's buttons.</summary>
    public static class Names
    {
        public const string QUIT_ANYWAY = "QuitAnyway_Btn";
        public const string TRY_AGAIN = "TryAgain_Btn";
    }
}
