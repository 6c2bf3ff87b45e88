namespace Aquarium.Game;

// TODO(service)
public sealed class RewardedAdController : Component
{
    public bool IsReady => true;

    public void ShowAd(Action<bool> result) => result(true);
}
