namespace MiniGames.FishUp;

/// <summary>The prizes won in Tower Hop.</summary>
[UIPrefabPath("FishUp/UI/Popup/UI_MiniGameRewardPopup")]
public sealed class UI_MiniGameRewardPopup() : UI_MiniGameRewardPopupBase(GameMgr.Instance);

/// <inheritdoc/>
public sealed class UI_MiniGameRewardPopupParam : UI_MiniGameRewardPopupParamBase;
