using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>What a nest of the hatchery shows: an egg, or none.</summary>
public sealed class UI_FishHatcheryItemData(HatcheryData? egg)
{
    public readonly HatcheryData? hatcheryData = egg;
}
