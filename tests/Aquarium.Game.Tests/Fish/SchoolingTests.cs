/*
 * Lets fish swim in bare bowls for simulated seconds or minutes and checks the outcome: they stay
 * in the water, keep moving, finish their food, spread out, avoid rocks and obey a stop. Each test
 * adds fish to a BareBowl, may steer them through the feeder or the school, and then runs it,
 * often with a check after each frame. AssertInWater measures the body against the water's shape.
 * Other tests cover memory use and the timing of rests and feedings.
 */
using Aquarium.Art;

namespace Aquarium.Game.Tests;

public sealed class SchoolingTests
{
    private const int OWN_TANK = 0;
    private const int STAGE_BOWLS = 11;

    /// <summary>
    /// Bowl 0 is the tank and 1 to 11 are the stages, each at 30 and 60 frames a second: 24 cases.
    /// </summary>
    public static IEnumerable<object[]> EveryBowlAtBothRates =>
        Enumerable.Range(OWN_TANK, STAGE_BOWLS + 1).SelectMany(bowl => new object[][] { [bowl, 30], [bowl, 60] });

    [Theory]
    [MemberData(nameof(EveryBowlAtBothRates))]
    public void For_ten_minutes_no_fish_leaves_its_water_or_sticks_and_every_meal_is_eaten(int fishbowlIdx, int frameRate)
    {
        using var bowl = new BareBowl(fishbowlIdx, frameRate);
        bool isTank = fishbowlIdx == OWN_TANK;
        bowl.Decorate(isTank ? 100 : 0);
        // In the tank Species is the whole fish table, so only every seventh is taken; a stage
        // bowl gets one of each of its own.
        List<Fish> eaters = [.. bowl.Species.Where((_, i) => !isTank || i % 7 == 0).Select(species => bowl.Add(species))];
        if (!isTank)
        {
            // The egg is watched for leaving the water and for sticking like the others, but it is
            // not among the eaters.
            bowl.Add(bowl.Species[0], eFishLevelType.Egg);
            eaters.Add(bowl.Add(bowl.Species[2], eFishLevelType.Juvenile_1));
        }

        for (int minute = 0; minute < 10; minute++)
        {
            // Minutes 1, 4 and 7 startle the fish, minutes 2, 5 and 8 feed them in stage bowls,
            // and the others are left quiet.
            if (minute % 3 == 1)
            {
                eaters.ForEach(fish => fish.Run(Chance.OnSphere() * 100));
            }
            else if (minute % 3 == 2 && !isTank)
            {
                // The fish are sent to the food from the feeder's callback, when LiveFeedList
                // holds this meal, each with its own delay of up to three seconds.
                bowl.Feeder.Feed(() => eaters.ForEach(fish => fish.SetFeed(bowl.Feeder.LiveFeedList, Chance.Range(0f, 3f))));
            }

            // Each box starts as a single point and grows with the fish, so its diagonal tells how
            // far the fish got about in this minute alone.
            Bounds[] roamed = [.. bowl.Fish.Select(fish => new Bounds(fish.Owner.Position, fish.Owner.Position))];
            bowl.Run(60, () =>
            {
                for (int i = 0; i < roamed.Length; i++)
                {
                    roamed[i] = roamed[i].Including(bowl.Fish[i].Owner.Position);
                    AssertInWater(bowl.Fish[i], bowl.Schools.Water.Space);
                }
            });

            // A meal given at the start of the minute must be gone by its end.
            Assert.Empty(bowl.Feeder.LiveFeedList);
            Assert.All(bowl.Fish.Zip(roamed), way =>
                Assert.True(way.Second.Size.Length() > 0.4f, $"{way.First.Owner.Name} sticks at {way.Second.Center}"));
        }
    }

    [Fact]
    public void Every_species_can_eat_a_meal_alone_both_young_and_grown()
    {
        List<string> hungry = [];
        for (int fishbowlIdx = 1; fishbowlIdx <= STAGE_BOWLS; fishbowlIdx++)
        {
            using var bowl = new BareBowl(fishbowlIdx);
            foreach (eFishLevelType level in new[] { eFishLevelType.Juvenile_1, eFishLevelType.Adult_2 })
            {
                foreach (FishTableRowData species in bowl.Species)
                {
                    Fish fish = bowl.Add(species, level);
                    bowl.Feeder.Feed(() => fish.SetFeed(bowl.Feeder.LiveFeedList));
                    bowl.Run(120);
                    // Take(1) names the fish once, however many pellets are left. Names are
                    // gathered so that one run reports all the species that fail.
                    hungry.AddRange(bowl.Feeder.LiveFeedList.Take(1).Select(_ => fish.Owner.Name));
                    // The feeder is reset and the fish destroyed, so that the next one begins with
                    // its own meal and no helper.
                    bowl.Feeder.Initialize();
                    fish.SafeDestroy();
                }
            }
        }

        Assert.True(hungry.Count == 0, $"Pellets were left by {string.Join(", ", hungry)}.");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_full_bowl_of_fish_keeps_as_much_to_the_sides_as_to_the_middle(int fishbowlIdx)
    {
        using var bowl = new BareBowl(fishbowlIdx);
        // Bottom dwellers are left out, so the average speaks only of fish that use the open
        // water.
        var swimmers = bowl.Species.Where(row => row.SchoolControllerStage != SchoolHabit.BOTTOM.Name).ToList();
        for (int i = 0; i < bowl.Row!.Capacity; i++)
        {
            bowl.Add(swimmers[i % swimmers.Count]);
        }

        SwimSpace water = bowl.Schools.Water.Space;
        List<float> offCentre = [];
        // 0 is the middle and 1 is where the fish's side meets the glass, because its clearance is
        // taken off the half width.
        bowl.Run(300, () => offCentre.AddRange(bowl.Fish.Select(fish =>
            MathF.Abs(fish.Owner.Position.X - water.Centre.X) / (water.HalfSize.X - fish.Clearance.X))));

        // Fish that were spread evenly from glass to glass would average a half; a little less in a round bowl.
        Assert.InRange(offCentre.Average(), 0.41f, 0.7f);
    }

    [Fact]
    public void A_hundred_fish_among_a_hundred_decorations_allocate_nothing()
    {
        using var tank = new BareBowl(OWN_TANK);
        tank.Decorate(100);
        for (int i = 0; i < 100; i++)
        {
            tank.Add(tank.Species[i % tank.Species.Count]);
        }

        // The first half minute lets lists and buffers grow to their working size; only the second
        // is measured. The counter covers this thread alone, and no per-frame callback is passed
        // that could allocate.
        tank.Run(30);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        tank.Run(30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void A_fish_swims_around_a_rock_in_its_way(int frameRate)
    {
        using var tank = new BareBowl(OWN_TANK, frameRate);
        Fish fish = tank.Add(tank.Species[0]);
        // Turns off both random destinations and rests, so that the Move below is the only thing
        // that steers the fish.
        fish.SchoolController!._autoRandomPosition = fish.SchoolController.m_isHoldingSwim = false;
        var rock = new Vector3(0, 4, 0);
        World.Add(new SceneObject { LocalPosition = rock, Layer = Layers.Deco }).Add(new HitSphere(1.5f));
        tank.Run(2);
        (fish.Owner.Position, fish.Owner.Angles) = (rock - Vector3.UnitZ * 4, Vector3.Zero);
        // The fish starts 4 in front of the rock and aims 8 behind it, so the straight line runs
        // through the rock's centre.
        fish.Move(rock + Vector3.UnitZ * 8);
        float nearest = float.MaxValue, farthest = float.MinValue;

        tank.Run(15, () =>
        {
            nearest = MathF.Min(nearest, Vector3.Distance(fish.Owner.Position, rock));
            farthest = MathF.Max(farthest, fish.Owner.Position.Z);
        });

        // The rock's radius is 1.5: any nearer and the fish's position was inside it, while beyond
        // 2.8 it made too wide a detour.
        Assert.InRange(nearest, 1.5f, 2.8f);
        // The far side of the rock is at z = 1.5, so the fish must have got past and not just
        // turned away.
        Assert.True(farthest > 1.5f, $"It got no farther than {farthest}.");
    }

    [Fact]
    public void A_share_of_the_school_rests_and_the_end_of_a_rest_never_wakes_a_stopped_fish()
    {
        using var bowl = new BareBowl(1);
        // ToList adds all five fish before the first is taken; being of one species, they share
        // its school.
        SchoolController school = Enumerable.Range(0, 5).Select(_ => bowl.Add(bowl.Species[0])).ToList()[0].SchoolController!;
        (school.m_holdingPercent, school.m_holdingSwimInvertal) = (0.3f, 10f);

        bowl.Run(10.5);
        List<Fish> resting = bowl.Fish.FindAll(fish => fish.IsHoldingSchooling);
        // 0.3 of five fish is 1.5, which comes out as two at rest once the interval of 10 seconds
        // has passed.
        Assert.Equal(2, resting.Count);

        resting[0].StopSchooling();
        Vector3 stoppedAt = resting[0].Owner.Position;
        // This ends at 18.5 seconds, after the rest is over but before the next interval at 20
        // could pick new resters.
        bowl.Run(8);
        Assert.True(resting[1] is { IsHoldingSchooling: false, Speed: > 0.1f });
        Assert.True(Vector3.Distance(stoppedAt, resting[0].Owner.Position) < 0.001f);
    }

    [Fact]
    public void A_fish_that_is_stopped_in_the_middle_of_a_bite_stays_where_it_is_put()
    {
        using var bowl = new BareBowl(1);
        Fish fish = bowl.Add(bowl.Species[0]);
        bowl.Feeder.Feed(() => fish.SetFeed(bowl.Feeder.LiveFeedList));
        bool isBackingOff = false;
        // Looks for the moment when the fish backs away from its bite, one frame at a time and for
        // at most 900 frames, or 30 seconds.
        for (int frame = 0; frame < 900 && !isBackingOff; frame++)
        {
            Vector3 before = fish.Owner.Position;
            bowl.Run(0.01);
            // A product below -0.9 means that the step went almost straight against the way the
            // fish faces.
            isBackingOff = Vector3.Dot((fish.Owner.Position - before).Normalized(), fish.Owner.Forward) < -0.9f;
        }

        fish.StopSchooling();
        fish.Owner.Position = bowl.Schools.Water.Bounds.Center;
        bowl.Run(2);

        // Without this, a fish that never took a bite would pass the test for the wrong reason.
        Assert.True(isBackingOff);
        Assert.Equal(0, Vector3.Distance(bowl.Schools.Water.Bounds.Center, fish.Owner.Position), 0.001f);
    }

    [Fact]
    public void A_feeding_that_is_started_over_reports_once_four_seconds_later()
    {
        using var bowl = new BareBowl(1);
        string reported = "";
        bowl.Feeder.Feed(() => reported += "first");
        bowl.Run(2);
        bowl.Feeder.Feed(() => reported += "second");

        // The second feeding began at 2 seconds and is due at 6: nothing may be reported at 5.8,
        // and only "second" at 6.2. The first would have reported at 4.
        bowl.Run(3.8);
        Assert.Equal(("", true), (reported, bowl.Feeder.IsFeeding));
        bowl.Run(0.4);
        Assert.Equal(("second", false), (reported, bowl.Feeder.IsFeeding));
        Assert.InRange(bowl.Feeder.LiveFeedList.Count, 6, 32);
    }

    /// <summary>Tests the animal's nose, tail, back, belly and sides against the shape itself, not through the game's own sums.</summary>
    private static void AssertInWater(Fish fish, SwimSpace water)
    {
        const float SLACK = 0.02f;
        SceneObject body = fish.UprightModel ?? fish.Owner;
        for (int tip = 0; tip < 6; tip++)
        {
            Vector3 local = default;
            // tip / 2 picks the axis and tip % 2 the side: tip 3 is the y axis, negative, so the
            // belly.
            local[tip / 2] = fish.HalfSize[tip / 2] * (tip % 2 == 0 ? 1 : -1);
            Vector3 point = body.ToWorld(local);
            // Scaled so that 1 is the wall on each axis, whatever the size of the bowl.
            Vector3 at = Vector3.Abs((point - water.Centre) / water.HalfSize);
            // A lying cylinder runs along X, so its flat ends are tested by X and its round wall
            // by Y and Z. Other shapes are bounded by flat sides in X and Z.
            float reach = water.Shape switch
            {
                eSwimShape.Ellipsoid => at.Length(),
                eSwimShape.UprightCylinder => float.Hypot(at.X, at.Z),
                eSwimShape.LyingCylinder => MathF.Max(at.X, float.Hypot(at.Y, at.Z)),
                _ => MathF.Max(at.X, at.Z),
            };
            // Written as the negation of being inside, so that a position that is not a number
            // fails too: its comparisons are all false.
            if (!(reach <= 1 + SLACK && point.Y >= water.SandAt(point.X, point.Z) - SLACK && point.Y <= water.SurfaceY + SLACK))
            {
                Assert.Fail($"{fish.Owner.Name} reaches out of the water at {point}.");
            }
        }
    }
}
