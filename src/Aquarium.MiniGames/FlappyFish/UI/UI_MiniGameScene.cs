/*
 * Shows a count of 3, 2, 1 and START! as a run opens. RequestStart hands the control delay to
 * GameMgr, which frees the fish on its own timer, while OnRunStarted plays the count as a separate
 * sequence. Only the constants keep the two in step, so change them together.
 */
namespace MiniGames.FlappyFish;

/// <summary>The lobby of Reef Dash, which counts down to the start.</summary>
[UIPrefabPath("FlappyFish/UI/Scene/UI_MiniGameScene")]
public sealed class UI_MiniGameScene() : UI_MiniGameSceneBase(GameMgr.Instance)
{
    /// <summary>
    /// Three counts of one second end at 3, so control comes 0.3 seconds into START!, which stays
    /// until 3.5.
    /// </summary>
    private const float CONTROL_DELAY = 3.3f;
    private const int FIRST_COUNT = 3;
    private const float POP_SECONDS = 0.5f;
    private const float COUNT_SCALE = 1.75f;
    private const string START_TEXT = "START!";

    private UILabel m_readyCountText = null!;

    protected override Tip[] Tips =>
    [
        new(Icons.HAND, Texts.MinigameTipFlappyFishTap),
        new(Icons.WARNING, Texts.MinigameTipFlappyFishRocks),
    ];

    protected override UINode Gesture() => Gestures.Tap();

    protected override UINode RunControls() =>
        Kit.Label(out m_readyCountText, eText.Huge).Named("Countdown")
            .Do(it => it.Style = it.Style with { Size = it.Style.Size * COUNT_SCALE })

            // A wide screen is too low to hold the count above its middle without covering the score.
            .Turning(portrait: it => it.At(eAnchor.Centre, 0, Theme.Size.HeroIcon), landscape: it => it.At(eAnchor.Centre));

    protected override void RequestStart(Action<int> result) => GameMgr.Instance.GameStart(CONTROL_DELAY, result);

    protected override void OnRunStarted() => RunSequence(CoCountdown());

    private IEnumerable<Wait> CoCountdown()
    {
        for (int count = FIRST_COUNT; count > 0; count--)
        {
            m_readyCountText.Text = Numbers.Plain(count);
            // Each count must shrink to nothing first, since the one before left the label at full
            // scale and the pop would not show.
            m_readyCountText.LocalScale = Vector3.Zero;
            m_readyCountText.ScaleTo(1, POP_SECONDS, Ease.OutBack);
            yield return Wait.Seconds(1);
        }

        m_readyCountText.Text = START_TEXT;
        yield return Wait.Seconds(POP_SECONDS);
        m_readyCountText.SetActive(false);
    }
}

/// <summary>Opens the lobby.</summary>
public sealed class UI_MiniGameSceneParam : UIBaseParam;
