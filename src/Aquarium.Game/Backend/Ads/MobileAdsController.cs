namespace Aquarium.Game.Backend;

/// <summary>The way to advertising: the player's consent, and the four slots of rewarded advertisements.</summary>
public sealed class MobileAdsController : Singleton<MobileAdsController>
{
    private bool m_isInitialized;

    public MobileAdsConsentController ConsentController { get; } = new();

    /// <summary>Free coins and the free lucky box.</summary>
    public RewardedAdController RewardedAd_1 { get; } = new();

    /// <summary>The timed bonus offers.</summary>
    public RewardedAdController RewardedAd_2 { get; } = new();

    /// <summary>Free plays of the mini-games.</summary>
    public RewardedAdController RewardedAd_3 { get; } = new();

    /// <summary>The guest book's bonus, and hatching at once.</summary>
    public RewardedAdController RewardedAd_4 { get; } = new();

    private RewardedAdController[] Slots => [RewardedAd_1, RewardedAd_2, RewardedAd_3, RewardedAd_4];

    /// <summary>Runs at every start of the game scene.</summary>
    public void Initialize() => ConsentController.GatherConsent(_ => FollowConsent());

    public void OpenPrivacyOptions()
    {
        if (ConsentController.PrivacyButtonInteractable)
        {
            ConsentController.ShowPrivacyOptionsForm(_ => FollowConsent());
        }
    }

    protected override void OnAwakeSingleton()
    {
        World.KeepAcrossLoads(Owner);
        Owner.Add(ConsentController);
        Array.ForEach(Slots, slot => Owner.Add(slot));
    }

    /// <summary>Fills the slots when consent is first given, and empties them when it is taken back.</summary>
    private void FollowConsent()
    {
        bool isAllowed = ConsentController.CanRequestAds;
        if (isAllowed != m_isInitialized)
        {
            m_isInitialized = isAllowed;
            Array.ForEach(Slots, slot => slot.LoadAd());
        }

        GameMgr.Existing?.InitializeAnalytics(isAllowed);
    }
}
