/*
 * Fills the shared lobby with this game's two tips and a drag gesture that takes its reach from
 * LevelHandler.NEXT_PAD_DRAG, so the hint follows that constant.
 */
namespace MiniGames.FishUp;

/// <summary>The lobby of Tower Hop.</summary>
[UIPrefabPath("FishUp/UI/Scene/UI_MiniGameScene")]
public sealed class UI_MiniGameScene() : UI_MiniGameSceneBase(GameMgr.Instance)
{
    protected override Tip[] Tips =>
    [
        new(Icons.HAND, Texts.MinigameTipFishUpDrag),
        new(Icons.WARNING, Texts.MinigameTipFishUpPads),
    ];

    protected override UINode Gesture() => Gestures.Drag(LevelHandler.NEXT_PAD_DRAG);
}

/// <summary>Opens the lobby.</summary>
public sealed class UI_MiniGameSceneParam : UIBaseParam;
