namespace Aquarium.Game;

// TODO(rules)
public sealed class CollectionHandler
{
    public void CollectFish(int fishIdx) { }
}
