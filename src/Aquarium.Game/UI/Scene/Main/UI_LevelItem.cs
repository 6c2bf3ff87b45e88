namespace Aquarium.Game;

// TODO(screens)
public sealed class UI_LevelItem : Component
{
    public static Action? OnRefreshEventHandler { get; set; }
}
