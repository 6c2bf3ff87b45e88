namespace Quillmere.Framework;

public sealed partial class UIMgr
{
    /// <summary>The catalog folder of the overlays' looks: Transition, Indicator, Fade, Toast, FPS and AppVersion.</summary>
    public const string OVERLAY_PATH = "UI/Overlay/";

    private UINode m_indicator = null!;
    private Toast m_toast = null!;
    private FadeInOut m_fadeEffect = null!;
    private TransitionInOut m_transitionEffect = null!;
    private UINode m_fpsText = null!;
    private UINode m_appVersionText = null!;

    public bool IsBusy => m_indicator.Active;

    public bool IsFade => m_fadeEffect.Owner.Active;

    public bool IsTransition => m_transitionEffect.Owner.Active;

    /// <summary>Whether the bubble curtain still hides the screen, before it begins to lift.</summary>
    public bool IsTransitionCovering => IsTransition && m_transitionEffect.IsCovering;

    public void ShowIndicator() => m_indicator.SetActive(true);

    public void HideIndicator() => m_indicator.SetActive(false);

    public void ShowToast(string message) => m_toast.Show(message);

    public void Fade() => m_fadeEffect.Fade();

    public void FadeIn() => m_fadeEffect.In();

    public void FadeOut(float delay = 0) => m_fadeEffect.Out(delay);

    public void Transition() => m_transitionEffect.Play();

    public void ShowFPS() => m_fpsText.SetActive(true);

    public void ShowAppVersion() => m_appVersionText.SetActive(true);

    private void AddOverlays()
    {
        m_transitionEffect = AddOverlay("Transition").Add<TransitionInOut>();
        m_indicator = AddOverlay("Indicator").Catching();
        m_fadeEffect = AddOverlay("Fade").Catching().Add<FadeInOut>();
        m_toast = AddOverlay("Toast").Add<Toast>();
        m_fpsText = AddOverlay("FPS").Having(new HUDFPS());
        m_appVersionText = AddOverlay("AppVersion").Having(new HUDAppVersion());
    }

    /// <summary>An inactive node over the whole canvas, around the look that the game offers for it.</summary>
    private UINode AddOverlay(string name)
    {
        var look = (UINode?)Catalog.Find<Template>(OVERLAY_PATH + name)?.Draft();
        return m_canvas.AddChild(new UINode(name).Fill().Hidden().With(look));
    }
}
