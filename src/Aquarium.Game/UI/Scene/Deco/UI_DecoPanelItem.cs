using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>The controls that float beside the decoration in hand: cancel, store, turn or scale, and place.</summary>
/// <param name="dragItem">The handle that it keeps clear of, and whose press hides it.</param>
/// <param name="room">The part of the screen that it never leaves.</param>
public sealed partial class UI_DecoPanelItem(UI_DecoDragItem dragItem, UINode room) : UIComponent
{
    private const float SLIDER_MIDDLE = 0.5f;

    private readonly float[] m_sliderValues = [SLIDER_MIDDLE, SLIDER_MIDDLE];
    private UIButton m_cancelBtn = null!;
    private UIButton m_storeBtn = null!;
    private UIButton m_rotateBtn = null!;
    private UIButton m_scaleBtn = null!;
    private UIButton m_confirmBtn = null!;
    private UI_SliderItem m_sliderItem = null!;
    private UI_DecoPanelItemData m_data = new();
    private eSliderType m_sliderType;

    /// <summary>What the one slider changes.</summary>
    public enum eSliderType
    {
        Rotate = 0,
        Scale = 1,
    }

    private static DecoHandler Handler => GameMgr.Instance.DecoHandler;

    public void SetData(UI_DecoPanelItemData data)
    {
        m_data = data;
        ResetSliders();
    }

    /// <summary>The values of a new copy: not turned, and at its own size.</summary>
    public void ResetSliders() => Refresh([SLIDER_MIDDLE, SLIDER_MIDDLE]);

    /// <param name="sliderValues">The turn and the scale, each from 0 to 1.</param>
    public void Refresh(float[] sliderValues)
    {
        sliderValues.CopyTo(m_sliderValues, 0);
        ShowSlider(eSliderType.Rotate);
    }

    protected override void OnInitialize()
    {
        m_cancelBtn.SetClickEvent(_ => m_data.cancelBtnClickEventHandler.SafeInvoke());
        m_storeBtn.SetClickEvent(_ => m_data.storeBtnClickEventHandler.SafeInvoke());
        m_confirmBtn.SetClickEvent(_ => m_data.confirmBtnClickEventHandler.SafeInvoke());

        // Each of the two shows the present mode, and leads to the other.
        m_rotateBtn.SetClickEvent(_ => ShowSlider(eSliderType.Scale));
        m_scaleBtn.SetClickEvent(_ => ShowSlider(eSliderType.Rotate));
        m_sliderItem.Changed += OnSliderValueChanged;
    }

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Node.Alpha = dragItem.IsPress ? 0 : 1;
        m_storeBtn.Owner.SetActive(Handler.IsSelectExistDeco);
        m_confirmBtn.Owner.SetActive(Handler.IsCanPlacementDeco);
        Node.AnchoredPosition = FindPlace();
    }

    /// <summary>Below the handle, or above the decoration where there is no room below.</summary>
    private Vector2 FindPlace()
    {
        var half = Node.Size / 2;
        var least = UIScreen.ScreenToCanvas(room.ScreenRect.Min) + half;
        var most = UIScreen.ScreenToCanvas(room.ScreenRect.Max) - half;
        var taken = dragItem.Extent;
        float below = taken.Min.Y - Theme.Gap.Tiny - half.Y;
        float y = below >= least.Y ? below : taken.Max.Y + Theme.Gap.Tiny + half.Y;
        return Vector2.Clamp(new Vector2(taken.Center.X, y), least, most);
    }

    private void ShowSlider(eSliderType sliderType)
    {
        m_sliderType = sliderType;
        m_rotateBtn.Owner.SetActive(sliderType == eSliderType.Rotate);
        m_scaleBtn.Owner.SetActive(sliderType == eSliderType.Scale);
        m_sliderItem.SetValueQuietly(m_sliderValues[(int)sliderType]);
    }

    private void OnSliderValueChanged(float value)
    {
        m_sliderValues[(int)m_sliderType] = value;
        if (m_sliderType == eSliderType.Scale)
        {
            Handler.SetScale(value);
        }
        else
        {
            Handler.SetRotate(value);
        }
    }
}
