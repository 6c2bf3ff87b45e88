/*
 * Gives the bowl rules one shared way to reach the player's data, the tables and the saving,
 * paying and granting calls, each forwarded to RuleHandler with no check added here.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>One area of the bowls' rules, such as care or selling, kept beside the <see cref="FishbowlHandler"/> that names it.</summary>
internal abstract class BowlArea(FishbowlHandler bowls)
{
    protected static UserData Profile => RuleHandler.Profile;

    protected static TableMgr Tables => RuleHandler.Tables;

    protected static GameMgr Game => RuleHandler.Game;

    /// <summary>
    /// Looked up again on each read and null when there is no current bowl, so callers bind it once
    /// with a pattern and use that variable.
    /// </summary>
    protected static FishbowlData? CurrentRecord => Profile.fishbowl.GetCurrentFishbowlData();

    protected static List<FishbowlData> OwnedBowls => Profile.fishbowl.fishbowlDataList;

    protected FishbowlHandler Bowls => bowls;

    /// <summary>
    /// Null when no bowl is on show; record changes must still work then, and only the visual part
    /// is skipped.
    /// </summary>
    protected StageFishbowl? ShownStage => bowls.ShownStage;

    protected static void Save(params eUserDataType[] sections) => RuleHandler.Save(sections);

    protected static bool TryPay(int price) => RuleHandler.TryPay(price);

    protected static void GrantFlyingCoins(int amount) => RuleHandler.GrantFlyingCoins(amount);

    protected static void GrantExperience(int amount) => RuleHandler.GrantExperience(amount);

    protected static double CountDown(double secondsLeft, double elapsed) => RuleHandler.CountDown(secondsLeft, elapsed);
}
