using Quillmere.Desktop;

namespace Aquarium.Dev;

/// <summary>Which objects the triangles of one picture belong to, so that a change can be aimed where they are.</summary>
internal static class TriangleTally
{
    private const int MOST_SHOWN = 16;

    /// <summary>Counts over the next frame alone, since counting allocates.</summary>
    public static IEnumerable<Wait> Send(string name)
    {
        var renderer = (Renderer)Services.Get<IRenderer>();
        var tally = new Dictionary<string, int>();
        renderer.TriangleTally = tally;
        yield return Wait.NextFrame;
        renderer.TriangleTally = null;
        foreach ((string owner, int triangles) in tally.OrderByDescending(pair => pair.Value).Take(MOST_SHOWN))
        {
            Readings.Send($"{name}:{owner.Replace(' ', '_')}", triangles);
        }
    }
}
