/*
 * Supplies the lobby's tips, a sample button for the gesture hint and the three hold buttons of a
 * run. A press or release goes through HoldButton, which rescales the face and then calls a
 * handler that writes a flag on the player. The flags hold a state and not an event: one set by a
 * press stays true until the release clears it.
 */
namespace MiniGames.AngryFish;

/// <summary>The lobby of Frogfish Fling, which brings the buttons that aim and fire.</summary>
[UIPrefabPath("AngryFish/UI/Scene/UI_MiniGameScene")]
public sealed class UI_MiniGameScene() : UI_MiniGameSceneBase(GameMgr.Instance)
{
    private const float HELD_SCALE = 0.9f;

    protected override Tip[] Tips =>
    [
        new(Icons.HAND, Texts.MinigameTipAngryFishAim),
        new(Icons.WARNING, Texts.MinigameTipAngryFishSea),
    ];

    public void OnAngleUpBtnPress(bool isPress) => GameMgr.Instance.Player.AngleUpPress = isPress;

    public void OnAngleDownBtnPress(bool isPress) => GameMgr.Instance.Player.AngleDownPress = isPress;

    public void OnFireBtnPress(bool isPress) => GameMgr.Instance.Player.FirePress = isPress;

    /// <summary>
    /// The button itself is discarded, so this sample gets no handler here and sets no flag on the
    /// player.
    /// </summary>
    protected override UINode Gesture() =>
        Gestures.Hold(Kit.RoundButton("Sample", Icons.TARGET, out _, eTone.Coral, Theme.Size.MenuButton));

    protected override UINode RunControls() =>
        Kit.Row(
            HoldButton("AngleUp_Btn", Icons.UP, eTone.Aqua, Theme.Size.LargeIcon + Theme.Gap.Medium, OnAngleUpBtnPress),
            HoldButton("AngleDown_Btn", Icons.DOWN, eTone.Aqua, Theme.Size.LargeIcon + Theme.Gap.Medium, OnAngleDownBtnPress),
            Kit.Spacer(),
            HoldButton("Fire_Btn", Icons.TARGET, eTone.Coral, Theme.Size.HeroIcon - Theme.Gap.Large, OnFireBtnPress))
        .AsRow(Theme.Gap.Medium, across: eAlign.End).Dock(eAnchor.Bottom, margin: Theme.Gap.Large).Rising();

    /// <summary>Only its picture shrinks: a button that really did could slip from under the pointer and let go by itself.</summary>
    private static UIImage HoldButton(string name, string icon, eTone tone, float size, Action<bool> onPress)
    {
        var face = Kit.RoundButton(name, icon, out var button, tone, size);
        button.PressedDown += () => Hold(true);
        // The release must be wired as well as the press, or the player's flag would stay true
        // after the finger lifts.
        button.PressedUp += () => Hold(false);
        return face;

        void Hold(bool isPress)
        {
            face.ShownScale = isPress ? HELD_SCALE : 1;
            onPress(isPress);
        }
    }
}

/// <summary>Opens the lobby.</summary>
public sealed class UI_MiniGameSceneParam : UIBaseParam;
