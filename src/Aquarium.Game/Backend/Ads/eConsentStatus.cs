namespace Aquarium.Game.Backend;

/// <summary>Where the player's consent to advertisements stands.</summary>
public enum eConsentStatus
{
    /// <summary>The player has yet to be asked.</summary>
    Required = 0,
    Obtained = 1,
    Declined = 2,
    NotRequired = 3,
}
