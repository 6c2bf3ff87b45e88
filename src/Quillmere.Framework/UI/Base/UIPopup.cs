namespace Quillmere.Framework;

/// <summary>A dialog above the scene.</summary>
public abstract class UIPopup : UIBase
{
    /// <summary>The name of the root's child that is the dim layer, for layouts that do not store it themselves.</summary>
    public const string DIM_LAYER = "Background_Btn";

    protected UIButton? m_backgroundBtn;
    protected UIButton? m_closeBtn;

    /// <summary>Hides the current scene while this popup is on top.</summary>
    protected bool m_hideBackground;

    public override void OnPush() => ShowScene(false);

    public override void OnPop() => ShowScene(true);

    public void EnableDim() => m_backgroundBtn?.Owner.SetActive(true);

    public void DisableDim() => m_backgroundBtn?.Owner.SetActive(false);

    protected override void OnInitialize()
    {
        m_backgroundBtn ??= Owner.Find(DIM_LAYER)?.Get<UIButton>();
        m_backgroundBtn?.SetClickEvent(OnCloseBtnClick, UIButton.eButtonTweenType.None);
        m_closeBtn?.SetClickEvent(OnCloseBtnClick, UIButton.eButtonTweenType.InScaleOutBounce);
    }

    private void ShowScene(bool shown)
    {
        if (m_hideBackground)
        {
            UIMgr.Instance.CurrentScene?.Owner.SetActive(shown);
        }
    }
}
