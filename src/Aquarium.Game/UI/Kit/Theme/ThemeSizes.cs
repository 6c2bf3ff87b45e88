namespace Aquarium.Game.UI;

/// <summary>The heights of controls and the sides of icons, in canvas units. No control is smaller than <c>Control</c>.</summary>
public sealed record ThemeSizes(
    float Control, float Button, float MenuButton, float Gauge, float SmallIcon, float Icon, float LargeIcon, float HeroIcon);
