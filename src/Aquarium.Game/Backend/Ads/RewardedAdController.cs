using Aquarium.Game.Table;

namespace Aquarium.Game.Backend;

/// <summary>One slot of rewarded advertisements. There is no network behind it: each presents a creature of the game.</summary>
public sealed class RewardedAdController : Component
{
    private FishTableRowData? m_rewardedAd;

    public bool IsReady => m_rewardedAd != null;

    /// <summary>Replaces the slot's advertisement. Without consent the slot is left empty.</summary>
    public void LoadAd() => m_rewardedAd = MobileAdsController.Instance.ConsentController.CanRequestAds
        ? TableMgr.Existing?.Fish.TableRowDataList.GetSafeRandom()
        : null;

    /// <param name="result">True for an earned reward, false when there was nothing to show; not called after an early close.</param>
    public void ShowAd(Action<bool>? result)
    {
        if (m_rewardedAd is not { } creature)
        {
            result.SafeInvoke(false);
            LoadAd();
            return;
        }

        Services.Find<IAdScreens>()?.PlayAd(creature, isEarned =>
        {
            LoadAd();
            if (isEarned)
            {
                result.SafeInvoke(true);
            }
        });
    }
}
