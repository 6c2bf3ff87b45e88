namespace Aquarium.Game;

// TODO(rules)
public sealed class AdvertisementHandler : Component
{
    public void UpdateAdvertisement(float remainTime) { }
}
