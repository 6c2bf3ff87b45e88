namespace MiniGames.FlappyFish;

/// <summary>The result of a run of Reef Dash.</summary>
[UIPrefabPath("FlappyFish/UI/Popup/UI_MiniGameResultPopup")]
public sealed class UI_MiniGameResultPopup() : UI_MiniGameResultPopupBase(GameMgr.Instance);

/// <inheritdoc/>
public sealed class UI_MiniGameResultPopupParam : UI_MiniGameResultPopupParamBase;
