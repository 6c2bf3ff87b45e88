namespace Aquarium.Game.UI;

/// <summary>Hears that the HUD has gone, or is coming back.</summary>
public delegate void OnCanvasHiderEventHandler(bool isShow);

/// <summary>Fades its node, the main HUD, while the player only watches, and brings it back at a touch.</summary>
public sealed class CanvasHider(float showDuration = 1) : Component
{
    private static readonly RunLocal<float> s_alphaScale = new(static () => 1);

    private readonly float m_delay = 10;
    private readonly float m_hideDuration = 1;
    private readonly float m_showDuration = showDuration;
    private readonly Curve m_hideCurve = new((0, 1), (1, 0));
    private readonly Curve m_showCurve = new((0, 0), (0.4f, 0.75f), (1, 1));
    private eState m_state;
    private float m_timer;
    private OnCanvasHiderEventHandler? m_eventHandler;

    private enum eState
    {
        Show = 0,
        Hide = 1,
    }

    /// <summary>How visible the HUD is, from 0 to 1. The marks over the fish fade with it.</summary>
    public static float AlphaScale { get => s_alphaScale.Value; private set => s_alphaScale.Value = value; }

    public static bool IsInput => Input.Touches.Length > 0;

    /// <summary>Whether no finger stays down after this frame.</summary>
    private static bool IsLifting
    {
        get
        {
            foreach (var touch in Input.Touches)
            {
                if (touch.Phase != eTouchPhase.Ended)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Whether the HUD is fading or gone for want of a touch.</summary>
    public bool IsAsleep => Enabled && m_state == eState.Hide;

    private UINode Canvas => (UINode)Owner;

    /// <summary>Shows the HUD, or hides it until further notice.</summary>
    public void SetState(bool isOn)
    {
        StopSequences();
        Enabled = isOn;
        Settle(isOn);
    }

    public void SetEvent(OnCanvasHiderEventHandler? handler) => m_eventHandler = handler;

    protected override void OnEnabled()
    {
        Settle(true);
        m_state = eState.Show;
        m_timer = 0;
    }

    protected override void OnDestroyed() => AlphaScale = 1;

    protected override void OnFrame()
    {
        if (UIMgr.Instance.IsPopup)
        {
            return;
        }

        m_timer = IsInput ? 0 : m_timer + Clock.Delta;
        if (m_state == eState.Hide ? IsInput : m_timer > m_delay)
        {
            m_state = m_state == eState.Hide ? eState.Show : eState.Hide;
            StopSequences();
            RunSequence(m_state == eState.Hide ? FadeOut() : FadeIn());
        }
    }

    private IEnumerable<Wait> FadeOut()
    {
        for (float time = Clock.SmoothDelta; time <= m_hideDuration; time += Clock.SmoothDelta)
        {
            Canvas.Alpha = AlphaScale = m_hideCurve.At(time / m_hideDuration);
            yield return Wait.NextFrame;
        }

        Settle(false);
        Report(false);
    }

    private IEnumerable<Wait> FadeIn()
    {
        Report(true);
        float from = AlphaScale;
        for (float time = Clock.SmoothDelta; time <= m_showDuration; time += Clock.SmoothDelta)
        {
            Canvas.Alpha = AlphaScale = Maths.Lerp(from, 1, m_showCurve.At(time / m_showDuration));

            // The touch that woke the HUD only wakes it, but the next is for its buttons, however soon it comes.
            Canvas.BlocksInput |= IsLifting;
            yield return Wait.NextFrame;
        }

        Settle(true);
    }

    private void Settle(bool isShown)
    {
        Canvas.Alpha = AlphaScale = isShown ? 1 : 0;
        Canvas.BlocksInput = isShown;
    }

    private void Report(bool isShow) => m_eventHandler.ForEachLive(isShow, static (handler, value) => handler(value));
}
