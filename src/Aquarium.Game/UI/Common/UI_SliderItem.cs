namespace Aquarium.Game.UI;

/// <summary>The game's slider.</summary>
public sealed class UI_SliderItem : Slider;
