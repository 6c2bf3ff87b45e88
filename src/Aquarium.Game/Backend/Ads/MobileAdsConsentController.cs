namespace Aquarium.Game.Backend;

/// <summary>Asks for consent where the settings require it, and remembers the answer on this device.</summary>
public sealed class MobileAdsConsentController : Component
{
    private const string ANSWER_KEY = "ad_consent";

    public eConsentStatus Status => AdConfig.Current.IsConsentRequired
        ? (eConsentStatus)Services.Get<IPreferences>().GetInt(ANSWER_KEY, (int)eConsentStatus.Required)
        : eConsentStatus.NotRequired;

    public bool CanRequestAds => Status is eConsentStatus.Obtained or eConsentStatus.NotRequired;

    public bool PrivacyButtonInteractable => Status != eConsentStatus.NotRequired;

    /// <summary>Shows the form to a player who has not answered it yet.</summary>
    /// <param name="onComplete">Given an error text, or null.</param>
    public void GatherConsent(Action<string?>? onComplete)
    {
        if (Status == eConsentStatus.Required)
        {
            ShowForm(onComplete);
        }
        else
        {
            Complete(onComplete, null);
        }
    }

    /// <summary>Lets the player change their answer.</summary>
    /// <param name="onComplete">Given an error text, or null.</param>
    public void ShowPrivacyOptionsForm(Action<string?>? onComplete)
    {
        if (PrivacyButtonInteractable)
        {
            ShowForm(onComplete);
        }
        else
        {
            Complete(onComplete, Localization.Get(Texts.ConsentNoOptions));
        }
    }

    public void UpdateErrorPopup(string? message)
    {
        if (!string.IsNullOrEmpty(message))
        {
            Services.Get<IAlerts>().Show(
                Localization.Get(Texts.AlertErrorTitle), message, new AlertButton(Localization.Get(Texts.BtnYes)));
        }
    }

    private void ShowForm(Action<string?>? onComplete) => Services.Find<IAdScreens>()?.AskConsent(Status, answer =>
    {
        Services.Get<IPreferences>().SetInt(ANSWER_KEY, (int)answer);
        Complete(onComplete, null);
    });

    private void Complete(Action<string?>? onComplete, string? error)
    {
        onComplete.SafeInvoke(error);
        UpdateErrorPopup(error);
    }
}
