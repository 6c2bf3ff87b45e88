namespace Aquarium.Game.Fishes;

/// <summary>Runs a stage bowl's feeding show and owns the pellets in its water. It hangs above the surface.</summary>
public sealed class FishbowlFeedController(FishbowlFeedBox feedBox, Template feedObj) : Component
{
    public const float FEEDING_SECONDS = 4f;

    private const int MAX_PELLETS_PER_SHAKE = 4;

    /// <summary>Room around a resting pellet for the largest fish to come at it.</summary>
    private static readonly Vector2 PELLET_CLEARANCE = new(1.2f, 1f);

    // The area in which pellets splash.
    public float m_dropPosWidth = 2f;
    public float m_dropPosHeight = -1.5f;
    public float m_dropPosDepth = 2f;

    // How much they spread as they sink, and the depths at which they rest.
    public Vector2 m_endPosWidthRandom = new(1f, 2f);
    public Vector2 m_endPosHeightRandom = new(-3f, -5f);
    public Vector2 m_endPosDepthRandom = new(1f, 2f);

    public List<FishbowlFeed> LiveFeedList { get; } = [];

    public bool IsFeeding { get; private set; }

    /// <summary>Keeps pellets from resting where no fish can reach them.</summary>
    public WaterVolume? Water { get; init; }

    public void Initialize()
    {
        feedBox.SetEvent(OnCreateFeed);
        StopSequences();
        SetFeeding(false);
        while (LiveFeedList.Count > 0)
        {
            RemoveFeed(LiveFeedList[^1]);
        }
    }

    /// <summary>Starts a feeding; one that is under way is dropped and never reports its end.</summary>
    public void Feed(OnFishbowlFeedCompleteEventHandler? onComplete)
    {
        StopSequences();
        SetFeeding(false);
        RunSequence(Pour(onComplete));
    }

    public void OnCreateFeed()
    {
        if (IsFeeding)
        {
            RunSequence(DropPellets(Chance.Range(1, MAX_PELLETS_PER_SHAKE + 1)));
        }
    }

    public void RemoveFeed(FishbowlFeed? feed)
    {
        LiveFeedList.Remove(feed!);
        feed.SafeDestroy();
    }

    private static float Within(Vector2 range) => Chance.Range(range.X, range.Y);

    private void SetFeeding(bool isFeeding)
    {
        IsFeeding = isFeeding;
        feedBox.Owner.SetActive(isFeeding);
    }

    private IEnumerable<Wait> Pour(OnFishbowlFeedCompleteEventHandler? onComplete)
    {
        SetFeeding(true);
        yield return Wait.Seconds(FEEDING_SECONDS);
        SetFeeding(false);
        onComplete.SafeInvoke();
    }

    private IEnumerable<Wait> DropPellets(int count)
    {
        for (int i = 0; i < count; i++)
        {
            DropPellet();
            yield return Wait.Seconds(Chance.Range(0.05f, 0.2f));
        }
    }

    private void DropPellet()
    {
        SceneObject pellet = feedObj.Create(Owner);
        if (pellet.Get<FishbowlFeed>() is not { } feed)
        {
            pellet.SafeDestroy();
            return;
        }

        var splash = new Vector3(Chance.Range(-0.5f, 0.5f) * m_dropPosWidth, m_dropPosHeight, Chance.Range(-0.5f, 0.5f) * m_dropPosDepth);
        Vector3 rest = splash * new Vector3(Within(m_endPosWidthRandom), 0f, Within(m_endPosDepthRandom));
        rest.Y = Within(m_endPosHeightRandom);
        if (Water is not null)
        {
            rest = Owner.ToLocal(Water.Confine(Water.AroundObstacles(Owner.ToWorld(rest), PELLET_CLEARANCE.X), PELLET_CLEARANCE));
        }

        pellet.Position = feedBox.MuzzleTransform.Position;
        feed.SetData(this, splash, rest);
        LiveFeedList.Add(feed);
    }
}
