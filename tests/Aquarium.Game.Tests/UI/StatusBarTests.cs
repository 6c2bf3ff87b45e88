namespace Aquarium.Game.Tests;

/// <summary>The growth bars that float above the eggs and young fish of a bowl.</summary>
public sealed class StatusBarTests : RulesTest
{
    private const int EGGS = 6;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Bars_over_eggs_that_sit_close_stand_apart_and_each_over_its_own_egg(bool isTurned)
    {
        using var game = Start(Enumerable.Range(0, EGGS).Aggregate<int, Action<UserData>>(_ => { }, (set, _) => set + Young(eFishLevelType.Egg)));
        if (isTurned)
        {
            game.Turn();
        }

        // Every half second while the HUD, and the bars with it, has not yet faded for want of a touch.
        game.Run(1);
        for (int look = 0; look < 16; look++, game.Run(0.5))
        {
            var bars = LiveFish.Select(fish => (Egg: Seen(fish.HeartTransform.Position), Track: DrawnTrack(fish))).ToList();
            Assert.Equal(EGGS, bars.Count(bar => bar.Track is not null));
            for (int i = 0; i < bars.Count; i++)
            {
                var track = bars[i].Track!.Value;
                Assert.InRange(bars[i].Egg.X, track.Min.X, track.Max.X);
                for (int j = i + 1; j < bars.Count; j++)
                {
                    Assert.True(track.Intersect(bars[j].Track!.Value).IsEmpty, $"bars {i} and {j} overlap at look {look}");
                }
            }
        }
    }

    private static Vector2 Seen(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>The rectangle of the screen that a fish's bar track covers; null for a fish without a bar.</summary>
    private static Rect? DrawnTrack(Fish fish)
    {
        var track = fish.HeartTransform.Subtree().FirstOrDefault(node => node.Name == "Track" && node.IsActiveInTree);
        if (track is null)
        {
            return null;
        }

        Vector2[] corners = [.. new[] { (-0.5f, -0.5f), (0.5f, -0.5f), (-0.5f, 0.5f), (0.5f, 0.5f) }
            .Select(corner => Seen(track.ToWorld(new Vector3(corner.Item1, corner.Item2, 0))))];
        var min = corners.Aggregate(Vector2.Min);
        var max = corners.Aggregate(Vector2.Max);
        return Rect.Between(min, max);
    }
}
