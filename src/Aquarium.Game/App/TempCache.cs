namespace Aquarium.Game;

/// <summary>What the aquarium and the mini-games tell each other across a scene load. Nothing here is saved.</summary>
public static class TempCache
{
#pragma warning disable IDE1006 // The design's own name, kept as it is.
    private static bool m_openMinGameScene;
#pragma warning restore IDE1006

    static TempCache() => World.NewRun += () => (m_openMinGameScene, IsLandscapeMode, MiniGameVisitData) = (false, null, null);

    /// <summary>A request to go on to the mini-game launcher. Reading it clears it.</summary>
    public static bool OpenMiniGameScene
    {
        get => Interlocked.Exchange(ref m_openMinGameScene, false);
        set => m_openMinGameScene = value;
    }

    /// <summary>The orientation to restore after a mini-game, if any.</summary>
    public static bool? IsLandscapeMode { get; set; }

    /// <summary>A visit that began on a mini-game's leaderboard, and how far that list was scrolled.</summary>
    public static (eMiniGameType Type, FriendFishbowlData Tank, float ScrollPosition)? MiniGameVisitData { get; set; }
}
