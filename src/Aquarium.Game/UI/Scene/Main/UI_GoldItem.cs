namespace Aquarium.Game;

// TODO(screens)
public sealed class UI_GoldItem : Component
{
    public static Action<float?, float>? OnRefreshEventHandler { get; set; }
}
