using Aquarium.Game.Table;

namespace Aquarium.Game.Backend;

/// <summary>
/// The screens that stand in for an advertising network's own: its consent form and the advertisement. The screens'
/// room provides them when the game starts; without them no form and no advertisement opens.
/// </summary>
public interface IAdScreens
{
    /// <summary>Opens the consent form over everything, unless it cannot open now.</summary>
    void AskConsent(eConsentStatus status, Action<eConsentStatus> answered);

    /// <summary>Plays the advertisement of a creature, unless it cannot open now.</summary>
    /// <param name="ended">True when the reward was earned; not called after an early close.</param>
    void PlayAd(FishTableRowData creature, Action<bool> ended);
}
