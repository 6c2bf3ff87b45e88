/*
 * Simulates one player's decisions, a turn at a time, through the game's own handlers. TakeTurn
 * tends at most one bowl, claims rewards, works on the collection once the last stage is open, and
 * lets the diary review the profile. The handlers report through Count, and the successes counted
 * there decide how much game time the turn takes at its end. Turns must therefore run one after
 * another, as m_actions belongs to the current one.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>
/// A thrifty player who goes from bowl to bowl and does what each needs, with no advertisements, boosts or buffs. Once the
/// last stage is open, they turn to completing the collection.
/// </summary>
internal sealed class Keeper(TestGame game, Diary diary)
{
    /// <summary>How long each button press takes a person, with finding it.</summary>
    private const double SECONDS_PER_ACTION = 1.5;
    private const double SECONDS_PER_LOOK = 5;
    private const double SECONDS_PER_TAP = 0.25;

    /// <summary>
    /// Play time of the last visit by bowl index. A bowl without an entry reads as zero, so new
    /// bowls come first in NextBowl.
    /// </summary>
    private readonly Dictionary<int, TimeSpan> m_lastVisit = [];
    private int m_actions;

    private static GameMgr Game => GameMgr.Instance;

    private static FishbowlHandler Bowls => Game.FishbowlHandler;

    private static TableMgr Tables => TableMgr.Instance;

    private UserData Player => game.Profile;

    private bool IsCollecting => Bowls.UnlockedStage == FishbowlTable.LAST_STAGE;

    /// <summary>
    /// Built anew from the profile at each read, so it shows the stock as it is after the handlers
    /// have changed it.
    /// </summary>
    private Dictionary<int, int> SpareFish => Player.fish.fishDataList.ToDictionary(stack => stack.idx, stack => stack.amount);

    public void TakeTurn()
    {
        // The shows must take their real time, although a frame here lasts many seconds.
        Clock.MaxStep = Clock.FixedStep = float.MaxValue;
        m_actions = 0;
        if (NextBowl() is { } bowl)
        {
            Tend(bowl);
        }

        ClaimRewards();
        if (IsCollecting)
        {
            Collect();
        }

        // The review comes before the long frame, so milestones are stamped without the time that
        // this turn's actions take.
        diary.Review();
        // The turn passes as one frame: with four successful actions it lasts 5 + 4 * 1.5 = 11
        // seconds. A turn with nothing to do still takes the 5 seconds, so play time always moves
        // on.
        game.LongFrame(SECONDS_PER_LOOK + (m_actions * SECONDS_PER_ACTION));
    }

    private static FishbowlTableRowData RowOf(FishbowlData bowl) => Tables.Fishbowl[bowl.idx]!;

    private static bool IsHungry(FishbowlFishData fish) => fish.IsHungry && fish.level != eFishLevelType.Egg;

    private static int PointsOf(Dictionary<int, int> fish) => fish.Sum(stack => Tables.Fish[stack.Key]!.HatchPoint * stack.Value);

    /// <summary>
    /// One reason is enough. An empty bowl counts even when the player cannot afford a fish, which
    /// lets Tend reach its tapping step when all the bowls are empty.
    /// </summary>
    private bool NeedsCare(FishbowlData bowl) =>
        bowl.FishCount == 0 || bowl.NeedCarePropertyCount > 0 || bowl.fishDataList.Exists(fish => fish.IsGrowthComplete || IsHungry(fish))
        || (bowl.FishCount < RowOf(bowl).Capacity && Player.currency.IsEnoughCoin(RowOf(bowl).PurchaseCost));

    /// <summary>Of the bowls that are worth the trouble, the one that has waited longest for care.</summary>
    private FishbowlData? NextBowl() => Player.fishbowl.fishbowlDataList
        .Where(bowl => (bowl.idx > Bowls.UnlockedStage - 3 && !RowOf(bowl).IsMerchandise) || (IsCollecting && LacksSpeciesOf(bowl)))
        .Where(NeedsCare)
        .MinBy(bowl => m_lastVisit.GetValueOrDefault(bowl.idx));

    private bool LacksSpeciesOf(FishbowlData bowl) =>
        Player.collection.Find(bowl.idx).CollectFishCount < Tables.Fish.GroupTableRowDataList[bowl.idx].Count;

    /// <summary>
    /// Given to the handlers as their callback. A refused action adds nothing and so costs no time,
    /// which lets the methods here try things without checking first.
    /// </summary>
    private void Count(int code) => m_actions += code == ResultCode.DONE ? 1 : 0;

    private void Tend(FishbowlData bowl)
    {
        m_lastVisit[bowl.idx] = diary.Played;
        Bowls.CreateFishbowl(bowl.idx, Count);
        foreach (var property in bowl.propertyDataList.Where(property => !property.IsDuration))
        {
            Bowls.RecoveryProperty(property, isPaid: false, Count);
        }

        if (Bowls.IsCanFishEvolution())
        {
            Bowls.QuickFishEvolution(Count);
            diary.Note(Diary.FIRST_EVOLUTION);
        }

        // Parting comes before feeding and buying, so the hunger check sees the fish that stay,
        // and the places and coins gained can go into eggs on the same visit.
        PartWithGrownFish(bowl);
        if (bowl.fishDataList.Exists(IsHungry))
        {
            Feed(bowl);
        }

        while (Bowls.IsBuyableFishEgg())
        {
            Bowls.BuyFishEgg(bowl.idx, Count);
        }

        // With no fish in any bowl even after the buying step, the player taps once. The tap takes
        // its own quarter second, on top of the frame that ends the turn.
        if (Player.fishbowl.fishbowlDataList.TrueForAll(owned => owned.FishCount == 0))
        {
            Game.ClickerHandler.Tap();
            game.LongFrame(SECONDS_PER_TAP);
        }
    }

    private void Feed(FishbowlData bowl)
    {
        if (bowl.foodAmount == 0)
        {
            Bowls.BuyFood(bowl, Count);
        }

        Bowls.Feed(bowl, Count);
    }

    private void PartWithGrownFish(FishbowlData bowl)
    {
        // FindAll makes a separate list, so the handlers can take fish out of the bowl without
        // disturbing this one.
        var grown = bowl.fishDataList.FindAll(fish => fish.IsGrowthFinish);
        // While collecting, grown fish are sent only as long as the spare fish are worth less than
        // one full trade-in.
        if (IsCollecting && PointsOf(SpareFish) < HatcheryHandler.MAX_HATCH_POINT)
        {
            Bowls.QuickFishSend(grown, Count);
            Bowls.FishSendSkip();
        }

        Bowls.QuickFishSell(grown, Count);
        if (grown.Count > 0)
        {
            diary.Note(Diary.FIRST_SALE);
        }
    }

    private void ClaimRewards()
    {
        Game.MiniQuestHandler.GetReward((code, _) => Count(code));
        foreach (var bowl in Player.fishbowl.fishbowlDataList)
        {
            Game.CollectionHandler.GetReward(bowl.idx, Count);
        }
    }

    /// <summary>Takes the packages, as a first place in each mini-game would bring them by mail, and keeps the hatchery busy.</summary>
    private void Collect()
    {
        // This repeats on every collecting turn and goes past Count, so it costs no play time.
        foreach (var package in Tables.ShopPackage.TableRowDataList)
        {
            Player.purchaseHistory.SetPackagePurchase(package.Index, null);
        }

        var hatchery = Game.HatcheryHandler;
        hatchery.HatchEgg(hatchImmediately: false, (code, _) => Count(code));
        // Read after the hatching step, so a hatchery which that step has emptied is filled again
        // in the same turn.
        if (hatchery.IsHatcheryEmpty)
        {
            hatchery.CreateEgg(Batch(), Count);
        }

        if (hatchery.CanGetMileageReward)
        {
            hatchery.GetMileageRewardFish(Count);
        }
    }

    /// <summary>As many owned fish as one trade-in takes.</summary>
    private Dictionary<int, int> Batch()
    {
        var batch = new Dictionary<int, int>();
        foreach (var (fishIdx, amount) in SpareFish)
        {
            // The division rounds down, so the batch never exceeds MAX_HATCH_POINT. With 10 points
            // of room and a fish worth 4, at most 2 go in. A fish that no longer fits stays in the
            // batch with an amount of 0.
            batch[fishIdx] = Math.Min(amount, (HatcheryHandler.MAX_HATCH_POINT - PointsOf(batch)) / Tables.Fish[fishIdx]!.HatchPoint);
        }

        return batch;
    }
}
