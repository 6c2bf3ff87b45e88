namespace MiniGames.AngryFish;

/// <summary>The prizes won in Frogfish Fling.</summary>
[UIPrefabPath("AngryFish/UI/Popup/UI_MiniGameRewardPopup")]
public sealed class UI_MiniGameRewardPopup() : UI_MiniGameRewardPopupBase(GameMgr.Instance);

/// <inheritdoc/>
public sealed class UI_MiniGameRewardPopupParam : UI_MiniGameRewardPopupParamBase;
