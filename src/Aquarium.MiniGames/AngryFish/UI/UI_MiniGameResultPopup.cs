namespace MiniGames.AngryFish;

/// <summary>The result of a run of Frogfish Fling.</summary>
[UIPrefabPath("AngryFish/UI/Popup/UI_MiniGameResultPopup")]
public sealed class UI_MiniGameResultPopup() : UI_MiniGameResultPopupBase(GameMgr.Instance);

/// <inheritdoc/>
public sealed class UI_MiniGameResultPopupParam : UI_MiniGameResultPopupParamBase;
