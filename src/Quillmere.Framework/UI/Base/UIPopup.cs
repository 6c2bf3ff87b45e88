namespace Quillmere.Framework;

/// <summary>A dialog above the scene.</summary>
public abstract class UIPopup : UIBase
{
    /// <summary>The name of the root's child that is the dim layer, for layouts that do not store it themselves.</summary>
    public const string DIM_LAYER = "Background_Btn";

    /// <summary>
    /// How long a popup that has just come to the top lets its dim layer be: the second click of a double click lands
    /// there, and would close at once the dialog that the first click opened, or the one that the first uncovered.
    /// </summary>
    public const float DIM_SETTLE_SECONDS = 0.4f;

    protected UIButton? m_backgroundBtn;
    protected UIButton? m_closeBtn;

    /// <summary>Hides the current scene while this popup is on top.</summary>
    protected bool m_hideBackground;

    private double m_toppedAt = double.NegativeInfinity;

    public override void OnPush() => ShowScene(false);

    public override void OnPop() => ShowScene(true);

    /// <summary>Whether a dim layer that came up at <paramref name="shownAt"/> (unscaled time) may close its dialog yet.</summary>
    public static bool HasSettled(double shownAt) => Clock.UnscaledNow - shownAt >= DIM_SETTLE_SECONDS;

    public void EnableDim()
    {
        m_backgroundBtn?.Owner.SetActive(true);
        m_toppedAt = Clock.UnscaledNow;
    }

    public void DisableDim() => m_backgroundBtn?.Owner.SetActive(false);

    /// <summary>Lets the dim layer settle again, for a popup that has just put a new panel over its dim layer.</summary>
    protected void SettleDim() => m_toppedAt = Clock.UnscaledNow;

    protected override void OnInitialize()
    {
        m_backgroundBtn ??= Owner.Find(DIM_LAYER)?.Get<UIButton>();
        m_backgroundBtn?.SetClickEvent(OnBackgroundClick, UIButton.eButtonTweenType.None);
        m_closeBtn?.SetClickEvent(OnCloseBtnClick, UIButton.eButtonTweenType.InScaleOutBounce);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_toppedAt = Clock.UnscaledNow;
    }

    private void OnBackgroundClick(SceneObject? go)
    {
        if (HasSettled(m_toppedAt))
        {
            OnCloseBtnClick(go);
        }
    }

    private void ShowScene(bool shown)
    {
        if (m_hideBackground)
        {
            UIMgr.Instance.CurrentScene?.Owner.SetActive(shown);
        }
    }
}
