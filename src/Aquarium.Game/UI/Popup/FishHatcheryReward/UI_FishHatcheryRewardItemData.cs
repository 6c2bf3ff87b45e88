/*
 * Carries one hatched fish's table index to its list row.
 */
namespace Aquarium.Game.UI;

/// <summary>One hatched fish.</summary>
public sealed class UI_FishHatcheryRewardItemData(int idx) : UISelectedItemData
{
    public readonly int fishIdx = idx;
}
