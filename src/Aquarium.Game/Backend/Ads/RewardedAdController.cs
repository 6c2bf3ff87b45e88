namespace Aquarium.Game;

// TODO(social)
public sealed class RewardedAdController : Component
{
    public bool IsReady => true;

    public void ShowAd(Action<bool> result) => result(true);
}
