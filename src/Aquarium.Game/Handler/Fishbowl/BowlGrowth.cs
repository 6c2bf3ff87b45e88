using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>The growth model: a fish earns points for each second of good water and of a full belly, and both run out.</summary>
internal sealed class BowlGrowth(FishbowlHandler bowls) : BowlArea(bowls)
{
    private const double SAVE_INTERVAL = 30;

    private static readonly eFishbowlPropertyType[] WATER_PROPERTIES =
        [eFishbowlPropertyType.Oxygen, eFishbowlPropertyType.Temperature, eFishbowlPropertyType.Pollution];

    private double m_saveInterval = SAVE_INTERVAL;

    /// <summary>Lets time pass in every bowl in use: a frame, or with <paramref name="isSync"/> the time spent away.</summary>
    public void UpdateFishbowl(double remainTime, bool isSync)
    {
        var step = new GrowthStep(Math.Max(remainTime, 0), isSync);
        foreach (var bowl in OwnedBowls)
        {
            if (!bowl.available)
            {
                continue;
            }

            var waterPoints = UseWater(bowl, step);
            foreach (var fish in bowl.fishDataList)
            {
                if (fish.level != eFishLevelType.None)
                {
                    bowl.GrowthBoostFish(fish, waterPoints + UseFood(fish, step));
                }
            }
        }
    }

    /// <summary>Saves the countdowns every half minute. Late in the frame, so that all four kinds have had it.</summary>
    public void SaveTimersNowAndThen(double elapsed)
    {
        m_saveInterval -= elapsed;
        if (m_saveInterval < 0)
        {
            m_saveInterval = SAVE_INTERVAL;
            DataMgr.Instance.SaveTimers();
        }
    }

    private static double UseWater(FishbowlData bowl, GrowthStep step)
    {
        if (Tables.Fishbowl[bowl.idx] is not { } bowlRow)
        {
            return 0;
        }

        var points = 0.0;
        foreach (var type in WATER_PROPERTIES)
        {
            if (bowl.GetPropertyData(type) is { IsDuration: true } property && bowlRow.PropertyDict.TryGetValue(type, out var row))
            {
                points += Math.Min(property.duration, step.Seconds) * row.GainedPoint;
                property.duration = CountDown(property.duration, step.SecondsWithout(EnumConversion.ConvertToBuffType(type)));
            }
        }

        return points;
    }

    private static double UseFood(FishbowlFishData fish, GrowthStep step)
    {
        if (fish.level == eFishLevelType.Egg || fish.IsHungry || fish.Row is not { } row)
        {
            return 0;
        }

        var points = Math.Min(fish.foodDuration, step.Seconds) * row.FoodGainedPoint;
        fish.foodDuration = CountDown(fish.foodDuration, step.SecondsWithout(eBuffType.Food));
        return points;
    }

    private readonly record struct GrowthStep(double Seconds, bool IsCatchUp)
    {
        /// <summary>How much of the step a buff did not cover. Only that part uses anything up.</summary>
        public double SecondsWithout(eBuffType buff)
        {
            if (IsCatchUp)
            {
                return CountDown(Seconds, Game.BuffHandler.GetRemainBuffDuration(buff));
            }

            return Game.BuffHandler.IsCastingBuff(buff) ? 0 : Seconds;
        }
    }
}
