namespace MiniGames.FishUp;

/// <summary>The result of a run of Tower Hop.</summary>
[UIPrefabPath("FishUp/UI/Popup/UI_MiniGameResultPopup")]
public sealed class UI_MiniGameResultPopup() : UI_MiniGameResultPopupBase(GameMgr.Instance);

/// <inheritdoc/>
public sealed class UI_MiniGameResultPopupParam : UI_MiniGameResultPopupParamBase;
