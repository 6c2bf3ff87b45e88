namespace Aquarium.Game;

// TODO(rules)
public sealed class FishbowlHandler : Component
{
    public void UpdateFishbowl(float remainTime, bool isSync) { }
}
