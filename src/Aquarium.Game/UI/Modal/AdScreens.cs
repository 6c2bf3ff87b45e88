using Aquarium.Game.Backend;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The consent form and the advertisement, as the advertising controllers ask for them.</summary>
public sealed class AdScreens : IAdScreens
{
    public void AskConsent(eConsentStatus status, Action<eConsentStatus> answered) =>
        ModalScreen.Open<UI_ConsentForm>()?.Ask(status, answered);

    public void PlayAd(FishTableRowData creature, Action<bool> ended) => ModalScreen.Open<UI_AdInterlude>()?.Play(creature, ended);
}
