namespace Aquarium.Game.Fishes;

/// <summary>
/// Keeps the growth bars of fish that sit close, as a clutch of eggs does, from covering one another: on the screen, each
/// bar that would overlap a lower one stands just above it, and every bar stays over its own fish.
/// </summary>
internal static class StatusBarSpacing
{
    /// <summary>Pixels between two bars, one above the other.</summary>
    private const float GAP_PIXELS = 3;

    private static readonly Vector3[] TRACK_CORNERS = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0)];

    private static readonly RunLocal<long> s_arrangedAt = new(static () => -1);
    private static readonly RunLocal<List<(SceneObject Bar, Rect Track)>> s_placed = new(static () => []);

    /// <summary>Spreads the shown bars once in a frame, however many of them ask.</summary>
    public static void Arrange(List<FishStatusBar> bars)
    {
        if (s_arrangedAt.Value == Clock.Frame || Camera.Main is not { } camera)
        {
            return;
        }

        s_arrangedAt.Value = Clock.Frame;
        var placed = s_placed.Value;
        placed.Clear();
        // Indexed, since a steady frame allocates nothing.
        for (int i = 0; i < bars.Count; i++)
        {
            if (bars[i].PlaceOverFish() && Drawn(camera, bars[i].Track) is { } track)
            {
                placed.Add((bars[i].Owner, track));
            }
        }

        placed.Sort(static (a, b) => a.Track.Min.Y.CompareTo(b.Track.Min.Y));
        for (int i = 1; i < placed.Count; i++)
        {
            var (bar, track) = placed[i];
            float rise = RiseClearOf(placed, i, track);
            if (rise > 0)
            {
                Lift(camera, bar, rise);
                placed[i] = (bar, track with { Y = track.Y + rise });
            }
        }
    }

    /// <summary>How many pixels a bar climbs to stand clear of the bars below it, each placed already.</summary>
    private static float RiseClearOf(List<(SceneObject Bar, Rect Track)> placed, int count, Rect track)
    {
        float rise = 0;
        for (bool moved = true; moved;)
        {
            moved = false;
            var raised = track with { Y = track.Y + rise };
            for (int i = 0; i < count; i++)
            {
                var below = placed[i].Track;
                if (raised.Min.X < below.Max.X && below.Min.X < raised.Max.X && raised.Min.Y < below.Max.Y + GAP_PIXELS
                    && below.Min.Y < raised.Max.Y)
                {
                    rise = below.Max.Y + GAP_PIXELS - track.Min.Y;
                    moved = true;
                    break;
                }
            }
        }

        return rise;
    }

    /// <summary>Raises a bar by some pixels, along the camera's up, at its own distance from the camera.</summary>
    private static void Lift(Camera camera, SceneObject bar, float pixels)
    {
        var up = camera.Owner.Up;
        float pixelsPerUnit = camera.WorldToScreen(bar.Position + up).Y - camera.WorldToScreen(bar.Position).Y;
        if (pixelsPerUnit > 0)
        {
            bar.Position += up * (pixels / pixelsPerUnit);
        }
    }

    /// <summary>The rectangle of the screen that a bar's track covers; null behind the camera.</summary>
    private static Rect? Drawn(Camera camera, SceneObject track)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in TRACK_CORNERS)
        {
            var seen = camera.WorldToScreen(track.ToWorld(corner));
            if (seen.Z <= 0)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }

        return Rect.Between(min, max);
    }
}
