using Aquarium.Art;
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>How the screens picture and name a fish.</summary>
public static class FishLooks
{
    public const string MYSTERY_NAME = "???";

    /// <summary>Shows a bowl's fish at its age. Without a species the picture stays as it is.</summary>
    public static void ShowFish(this UIImage image, FishbowlFishData? fish)
    {
        if (fish?.Row is { } row)
        {
            image.Show(Creatures.ICON_FOLDER + row.GetIconName(fish.level));
        }
    }

    /// <summary>The name of a fish's species, which is a secret while it is young.</summary>
    public static string NameOf(FishbowlFishData fish) =>
        fish is { IsMysteryName: false, Row: { } row } ? Localization.Get(row.TextcodeName) : MYSTERY_NAME;
}
