/*
 * Furnishes a tank from another player's record, which SetData must store before Open, since both
 * the furnishing and each fish's Bind read it.
 */
using Aquarium.Game.Fishes;
using Aquarium.Game.Table;

namespace Aquarium.Game.Fishbowls;

/// <summary>Another player's tank, to look at only.</summary>
public sealed class FriendFishbowl(SceneObject defaultTarget, SchoolMap schools) : Tank(defaultTarget, schools)
{
    public FriendFishbowlData? FriendFishbowlData { get; private set; }

    public void SetData(FriendFishbowlData? data) => FriendFishbowlData = data;

    public override void Open()
    {
        base.Open();
        Furnish(UntrustedTank.SafePreset(FriendFishbowlData?.tankData));
    }

    /// <summary>
    /// Also runs for fish that arrive after Open, so the data must stay set.
    /// </summary>
    protected override void Bind(Fish fish, FishTableRowData row, int uniqueID) =>
        fish.SetDataInFriendFishbowl(row, uniqueID, UntrustedTank.SafeSpecialFish(FriendFishbowlData?.fishData, row, uniqueID));
}
