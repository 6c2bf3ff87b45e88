/*
 * Binds the shared leaderboard bases to this game's own types. The popup fills its list slot by
 * embedding the container, which is typed to this game's item and item data. Container and item
 * name the same data type, so the rows match the list.
 */
namespace MiniGames.AngryFish;

/// <summary>The weekly leaderboard of Frogfish Fling.</summary>
[UIPrefabPath("AngryFish/UI/Popup/UI_MiniGameLeaderboardPopup")]
public sealed class UI_MiniGameLeaderboardPopup() : UI_MiniGameLeaderboardPopupBase(GameMgr.Instance)
{
    protected override UINode RankList() => Embed(out UI_MiniGameLeaderboardContainer _);
}

/// <inheritdoc/>
public sealed class UI_MiniGameLeaderboardPopupParam : UI_MiniGameLeaderboardPopupParamBase;

/// <inheritdoc/>
public sealed class UI_MiniGameLeaderboardContainer
    : UI_MiniGameLeaderboardContainerBase<UI_MiniGameLeaderboardItemData, UI_MiniGameLeaderboardItem>;

/// <inheritdoc/>
public sealed class UI_MiniGameLeaderboardItem : UI_MiniGameLeaderboardItemBase<UI_MiniGameLeaderboardItemData>;

/// <inheritdoc/>
public sealed class UI_MiniGameLeaderboardItemData : UI_MiniGameLeaderboardItemDataBase;
