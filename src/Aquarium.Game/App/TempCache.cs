using System.Runtime.CompilerServices;
using Aquarium.Game.Config;
using Aquarium.Game.Fishbowls;

namespace Aquarium.Game.App;

/// <summary>What the aquarium and the mini-games tell each other across a scene load. Nothing here is saved.</summary>
public static class TempCache
{
#pragma warning disable IDE1006 // The design's own name, kept as it is.
    private static readonly RunLocal<StrongBox<bool>> m_openMinGameScene = new(static () => new(false));
#pragma warning restore IDE1006
    private static readonly RunLocal<bool?> s_isLandscapeMode = new();
    private static readonly RunLocal<(eMiniGameType Type, FriendFishbowlData Tank, float ScrollPosition)?> s_miniGameVisitData = new();

    /// <summary>A request to go on to the mini-game launcher. Reading it clears it.</summary>
    public static bool OpenMiniGameScene
    {
        get => Interlocked.Exchange(ref m_openMinGameScene.Value.Value, false);
        set => m_openMinGameScene.Value.Value = value;
    }

    /// <summary>The orientation to restore after a mini-game, if any.</summary>
    public static bool? IsLandscapeMode { get => s_isLandscapeMode.Value; set => s_isLandscapeMode.Value = value; }

    /// <summary>A visit that began on a mini-game's leaderboard, and how far that list was scrolled.</summary>
    public static (eMiniGameType Type, FriendFishbowlData Tank, float ScrollPosition)? MiniGameVisitData
    {
        get => s_miniGameVisitData.Value;
        set => s_miniGameVisitData.Value = value;
    }
}
