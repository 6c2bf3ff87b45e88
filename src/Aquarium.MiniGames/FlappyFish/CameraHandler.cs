namespace MiniGames.FlappyFish;

/// <summary>
/// Keeps pace with the fish. Turned, the picture is lower than the course and holds the fish large: it pans up or down
/// onto the fish and the gap ahead of it, and stands back only while the two lie too far apart for it to hold both.
/// </summary>
public sealed class CameraHandler(SceneObject player)
    : CameraHandlerBase(player, Vector3.UnitX, offset: 0, moveSpeed: 2 * Player.MOVE_SPEED, watchMargin: 0.6f, turnedWatch: CENTRED)
{
    private const float WATCHED_REACH = GameScene.HALF_HEIGHT - 1.5f;

    // The fish keeps this far inside the picture's top and bottom: its body and its tall fins.
    private const float FISH_ROOM = 2.6f;

    // The gap ahead is shown with a little of both its pillars.
    private const float GAP_ROOM = 1f;

    // The picture may show so far past the floor and the roof: the roof's rock and the sand before the seabed.
    private const float PAST_THE_ENDS = 2f;

    // Standing back, the picture never takes in more than this share of the course's height.
    private const float MOST_HEIGHT_SHARE = 0.8f;

    // As the fish enters a gap, which it then fills, the picture turns to the next one over half a second, not at once.
    private const float GAP_EASE = 6f;
    private const float EARLY_TURN = 1.5f;

    // Turned, the camera pans up or down onto the point that it is given, and never sideways.
    private static readonly Vector2 CENTRED = new(2, 0);

    private float? m_gapShown;
    private float m_backing;

    private static GameMgr Game => GameMgr.Instance;

    // Upright, the picture is taller than the course, and the fish is only kept clear of the buttons and the score.
    protected override Vector3? Watched
    {
        get
        {
            var fish = Game.Player.Owner.Position;
            if (!IsTurned)
            {
                m_backing = 0;
                return fish with { Y = Math.Clamp(fish.Y, -WATCHED_REACH, WATCHED_REACH) };
            }

            var (gap, halfGap) = GapAhead(fish.X);
            float shown = m_gapShown is { } before ? float.Lerp(before, gap, MathF.Min(GAP_EASE * Clock.Delta, 1)) : gap;
            m_gapShown = shown;
            float low = MathF.Min(fish.Y - FISH_ROOM, shown - halfGap - GAP_ROOM);
            float high = MathF.Max(fish.Y + FISH_ROOM, shown + halfGap + GAP_ROOM);

            // The lens stays: standing back along the view takes in more height in step with the distance.
            float slope = MathF.Max(LensSlope, float.Epsilon);
            float nearest = DepthOf(fish) - Backed;
            float most = GameScene.HALF_HEIGHT * MOST_HEIGHT_SHARE;
            float half = Math.Clamp((high - low) / 2, MathF.Min(slope * nearest, most), most);
            m_backing = MathF.Max((half / slope) - nearest, 0);

            // While the camera is still on its way back, the fish keeps within the picture as it is now.
            float fishReach = MathF.Max((slope * DepthOf(fish)) - FISH_ROOM, 0);
            // A squarer window may show more than the half wanted, since the camera never comes nearer than the rig.
            float shownHalf = slope * (nearest + m_backing);
            float courseReach = MathF.Max(GameScene.HALF_HEIGHT + PAST_THE_ENDS - shownHalf, 0);
            float centre = Math.Clamp((low + high) / 2, -courseReach, courseReach);

            // A fish that has lost falls out of the course; the picture stays on the course behind the result.
            return Game.IsPlaying ? fish with { Y = Math.Clamp(centre, fish.Y - fishReach, fish.Y + fishReach) } : fish with { Y = centre };
        }
    }

    protected override float Backing => m_backing;

    /// <summary>The middle and the half height of the next gap that the fish has not yet entered.</summary>
    private static (float Y, float HalfGap) GapAhead(float x)
    {
        foreach (var pair in Game.LevelHandler.Platforms)
        {
            if (pair.Owner.Position.X > x + EARLY_TURN)
            {
                return (pair.Owner.Position.Y, pair.HalfGap);
            }
        }

        return (0, 0);
    }
}
