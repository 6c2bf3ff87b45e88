using Aquarium.Game.Backend;
using Aquarium.Online;

namespace Aquarium.Game.UI;

/// <summary>Asks whether advertisements may be offered. Asked again, it is the privacy options.</summary>
public sealed partial class UI_ConsentForm : ModalScreen
{
    private UILabel m_statusText = null!;
    private UIButton m_policyBtn = null!;
    private UIButton m_declineBtn = null!;
    private UIButton m_allowBtn = null!;
    private eConsentStatus m_status;
    private Action<eConsentStatus>? m_answered;

    public void Ask(eConsentStatus status, Action<eConsentStatus> answered)
    {
        (m_status, m_answered) = (status, answered);
        m_statusText.Key = status switch
        {
            eConsentStatus.Obtained => Texts.ConsentNowAllowed,
            eConsentStatus.Declined => Texts.ConsentNowDeclined,
            _ => Texts.ConsentChangeLater,
        };
    }

    /// <summary>Leaving is no answer: things stay as they were.</summary>
    public override void OnCloseBtnClick(SceneObject? go) => Answer(m_status);

    protected override void OnInitialize()
    {
        m_policyBtn.SetClickEvent(_ => OnPolicyBtnClick());
        m_declineBtn.SetClickEvent(_ => Answer(eConsentStatus.Declined));
        m_allowBtn.SetClickEvent(_ => Answer(eConsentStatus.Obtained));
    }

    // The form stands in front of the toasts, so it says itself where the page is when no browser opened.
    private void OnPolicyBtnClick()
    {
        if (BackendManager.Instance.OpenPage(Routes.PRIVACY_PAGE) is { } notOpened)
        {
            m_statusText.Key = null;
            m_statusText.Text = notOpened;
        }
    }

    private void Answer(eConsentStatus answer)
    {
        base.OnCloseBtnClick(null);
        m_answered.SafeInvoke(answer);
    }
}
