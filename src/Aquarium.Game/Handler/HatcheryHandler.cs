/*
 * Runs the egg timers down each frame and turns owned fish into eggs, eggs into stock, and
 * collected mileage into a reward fish. CreateEgg draws the eggs, stores them, adds the points to
 * the mileage and only then takes the fish from the stock and the tank presets. HatchEgg moves
 * eggs from the hatchery into the stock. GetMileageRewardFish resets the mileage and saves the
 * fish before the arrival sequence plays, so the reward doesn't depend on the sequence. The state
 * lives in the player's profile, and each change to it, apart from the timers, is followed by a
 * save here.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

/// <summary>The hatchery: owned fish are traded in for eggs, and the points traded add up to a reward fish.</summary>
public sealed class HatcheryHandler : RuleHandler
{
    public const int MAX_HATCH_POINT = 300;
    public const int HATCH_POINT_PER_EGG = 20;

    private const float ARRIVAL_SECONDS = 6.5f;

    private TankArrival? m_arrival;

    public bool IsHatcheryEmpty => Eggs.Count == 0;

    public bool IsEggHatchable => Eggs.Exists(egg => egg.IsHatchable);

    /// <summary>
    /// Without a mileage row the comparison is with null, which gives false.
    /// </summary>
    public bool CanGetMileageReward => Profile.hatchery.mileage >= Tables.FishMileage.GetTableRowData()?.MileageRequired;

    private static List<HatcheryData> Eggs => Profile.hatchery.hatcheryDataList;

    public void UpdateHatchery(double remainTime)
    {
        foreach (var egg in Eggs)
        {
            egg.hatchTime = CountDown(egg.hatchTime, remainTime);
        }
    }

    /// <summary>Trades in fish, given as a count for each species.</summary>
    public void CreateEgg(IReadOnlyDictionary<int, int> selectedFishDict, Action<int>? result = null)
    {
        // A species without a row adds no points.
        var points = selectedFishDict.Sum(entry => (Tables.Fish[entry.Key]?.HatchPoint ?? 0) * entry.Value);
        if (points < HATCH_POINT_PER_EGG)
        {
            result.SafeInvoke(ResultCode.TradeIn.TOO_FEW_POINTS);
            return;
        }

        // Draw first, so that a failed draw costs nothing.
        var eggs = DrawEggs(points / HATCH_POINT_PER_EGG).ToList();
        // Points buy whole eggs only, but the full sum goes to the mileage: 50 points draw 2 eggs
        // and add 50.
        if (eggs.Count == 0)
        {
            result.SafeInvoke(ResultCode.TradeIn.NOTHING_TO_DRAW);
            return;
        }

        Eggs.AddRange(eggs);
        Profile.hatchery.mileage += points;
        foreach (var (fishIdx, count) in selectedFishDict)
        {
            TakeFromStock(fishIdx, count);
        }

        Save(eUserDataType.Hatchery, eUserDataType.Fish, eUserDataType.Tank);
        result.SafeInvoke(ResultCode.DONE);
    }

    /// <summary>Hatches the eggs that are ready, or all of them, into the owned stock. Answers their species.</summary>
    public void HatchEgg(bool hatchImmediately, Action<int, List<int>?>? result = null)
    {
        // FindAll builds a separate list, so eggs can be removed from the hatchery inside the
        // loop, and their species can still be answered afterwards.
        var hatching = Eggs.FindAll(egg => hatchImmediately || egg.IsHatchable);
        if (hatching.Count == 0)
        {
            result.SafeInvoke(ResultCode.Hatch.NO_EGG_READY, null);
            return;
        }

        foreach (var egg in hatching)
        {
            Profile.fish.AddFish(egg.fishIdx);
            Profile.hatchery.Remove(egg);
            Game.CollectionHandler.CollectFish(egg.fishIdx);
        }

        Save(eUserDataType.Hatchery, eUserDataType.Fish);
        result.SafeInvoke(ResultCode.DONE, hatching.ConvertAll(egg => egg.fishIdx));
    }

    /// <summary>Spends the mileage on its reward fish, and answers once that has arrived in the tank.</summary>
    public void GetMileageRewardFish(Action<int>? result = null)
    {
        // When either row is missing, nothing is spent and there is no answer.
        if (Tables.FishMileage.GetTableRowData() is not { } reward || Tables.Fish[reward.RefFishIdx] is not { } row)
        {
            return;
        }

        Profile.hatchery.mileage = 0;
        Profile.fish.AddFish(row.Index);
        Profile.tank.AddFish(row.Index, 0);
        Save(eUserDataType.Hatchery, eUserDataType.Fish, eUserDataType.Tank);
        Game.CollectionHandler.CollectFish(row.Index);

        StopSequences();
        m_arrival.SafeDestroy();
        RunSequence(PlayArrival(new FishIdentifier(row.Index, 0), result));
    }

    protected override void OnFrame() => UpdateHatchery(Elapsed);

    private static IEnumerable<HatcheryData> DrawEggs(int count)
    {
        // A draw that finds no fish leaves its slot number out: of 3 draws with the second
        // failing, slots 1 and 3 come back.
        for (var slot = 1; slot <= count; slot++)
        {
            if (Tables.FishMerge.FindByRate() is { } drawn && Tables.Fish[drawn.RefFishIdx] is { } row)
            {
                yield return new HatcheryData { slot = slot, fishIdx = row.Index, hatchTime = row.HatchTime };
            }
        }
    }

    private static void TakeFromStock(int fishIdx, int count)
    {
        if (Profile.fish.GetFishData(fishIdx) is not { } stack)
        {
            return;
        }

        // Owned presets may not hold more of a species than the stock has left. With 5 owned and 3
        // traded, 2 remain: a preset holding 4 is cut to 2, and one holding 1 stays as it is.
        stack.amount = Math.Max(stack.amount - count, 0);
        foreach (var preset in Profile.tank.tankList)
        {
            if (Profile.tank.IsOwnedTankSlot(preset.presetNum) && preset.GetFishCount(fishIdx, 0) > stack.amount)
            {
                preset.SetFish(fishIdx, 0, stack.amount);
            }
        }

        if (stack.amount == 0)
        {
            Profile.fish.fishDataList.Remove(stack);
        }
    }

    private IEnumerable<Wait> PlayArrival(FishIdentifier fish, Action<int>? result)
    {
        Cinematic.Begin();
        yield return Wait.NextFrame;

        if (Game.FishbowlHandler.ShownTank is { } tank)
        {
            m_arrival = TankArrival.Play(tank, [fish], isFollowed: true);
        }

        // The wait and the answer come even when the own tank is not shown and no arrival plays.
        yield return Wait.Seconds(ARRIVAL_SECONDS);
        Cinematic.End();
        result.SafeInvoke(ResultCode.DONE);
    }
}
