using System.Diagnostics;
using Aquarium.Art;

namespace Aquarium.Dev;

/// <summary>Times the first building of each species and each bowl, one after another in a fresh process.</summary>
internal static class ArtProbe
{
    public static int Run()
    {
        using var loop = new GameLoop(TimeProvider.System, seed: 0);
        foreach (string species in Creatures.Species)
        {
            Time($"species_ms:{species}", () => Creatures.Get(species));
        }

        foreach (string bowl in BowlArt.Names)
        {
            Time($"bowl_ms:{bowl}", () => BowlArt.Find(bowl)!.Build());
        }

        return 0;
    }

    private static void Time(string name, Action build)
    {
        var watch = Stopwatch.StartNew();
        build();
        Readings.Send(name, watch.Elapsed.TotalMilliseconds);
    }
}
