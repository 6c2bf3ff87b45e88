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

    private readonly TouchSettle m_dimSettle = new();

    public override void OnPush() => ShowScene(false);

    public override void OnPop() => ShowScene(true);

    public void EnableDim()
    {
        m_backgroundBtn?.Owner.SetActive(true);
        m_dimSettle.Restart();
    }

    public void DisableDim() => m_backgroundBtn?.Owner.SetActive(false);

    /// <summary>Lets the dim layer settle again, for a popup that has just put a new panel over its dim layer.</summary>
    protected void SettleDim() => m_dimSettle.Restart();

    protected override void OnInitialize()
    {
        m_backgroundBtn ??= Owner.Find(DIM_LAYER)?.Get<UIButton>();
        m_backgroundBtn?.SetClickEvent(m_dimSettle.Closing(OnCloseBtnClick), UIButton.eButtonTweenType.None);
        m_closeBtn?.SetClickEvent(OnCloseBtnClick, UIButton.eButtonTweenType.InScaleOutBounce);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_dimSettle.Restart();
    }

    private void ShowScene(bool shown)
    {
        if (m_hideBackground)
        {
            UIMgr.Instance.CurrentScene?.Owner.SetActive(shown);
        }
    }
}

/// <summary>A popup that is filled from parameters of one class, and is only kept as it was when opened with another.</summary>
public abstract class UIPopup<TParam> : UIPopup
    where TParam : UIBaseParam
{
    public sealed override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        TypedSetup.Fill(param, (TParam own) => OnSetup(own));
    }

    /// <summary>Fills the popup from its own parameters, each time it is opened, also while it is open.</summary>
    protected abstract void OnSetup(TParam param);
}
