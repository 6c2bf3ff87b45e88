namespace Aquarium.Game;

// TODO(rules)
public sealed class GameMgr : Singleton<GameMgr>
{
    public FishbowlHandler FishbowlHandler { get; } = new();
    public BuffHandler BuffHandler { get; } = new();
    public AdvertisementHandler AdvertisementHandler { get; } = new();
    public HatcheryHandler HatcheryHandler { get; } = new();
    public ClickerHandler ClickerHandler { get; } = new();

    public CollectionHandler CollectionHandler { get; } = new();

    public void OnLevelUp() { }
    public void Initialize() { }
    public void SetLanguage(string? language, bool updateLocalizationOnly) { }
}
