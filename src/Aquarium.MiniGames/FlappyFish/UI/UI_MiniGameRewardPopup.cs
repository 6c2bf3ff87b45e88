namespace MiniGames.FlappyFish;

/// <summary>The prizes won in Reef Dash.</summary>
[UIPrefabPath("FlappyFish/UI/Popup/UI_MiniGameRewardPopup")]
public sealed class UI_MiniGameRewardPopup() : UI_MiniGameRewardPopupBase(GameMgr.Instance);

/// <inheritdoc/>
public sealed class UI_MiniGameRewardPopupParam : UI_MiniGameRewardPopupParamBase;
