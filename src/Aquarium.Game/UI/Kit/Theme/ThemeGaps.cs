namespace Aquarium.Game.UI;

/// <summary>The four distances that keep things apart, in canvas units.</summary>
public sealed record ThemeGaps(float Tiny, float Small, float Medium, float Large);
