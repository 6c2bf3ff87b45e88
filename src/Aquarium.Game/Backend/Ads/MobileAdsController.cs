namespace Aquarium.Game;

// TODO(social)
public sealed class MobileAdsController : Singleton<MobileAdsController>
{
    public RewardedAdController RewardedAd_1 { get; } = new();

    public RewardedAdController RewardedAd_2 { get; } = new();

    public RewardedAdController RewardedAd_3 { get; } = new();

    public RewardedAdController RewardedAd_4 { get; } = new();

    public void Initialize() { }
}
