namespace Quillmere.Framework;

/// <summary>The game's one button: it shrinks under the pointer, clicks audibly, and repeats while it is held.</summary>
public class UIButton : UIComponent, IPressTarget
{
    public const string CLICK_SOUND = "btn_click";
    private const float LONG_PRESS_DELAY = 0.5f;
    private const float REPEAT_INTERVAL = 0.1f;
    private const float PRESSED_SCALE = 0.9f;
    private const float PRESS_SECONDS = 0.2f;
    private const float RELEASE_SECONDS = 0.3f;

    private OnButtonClickEventHandler? m_clickEventHandler;
    private eButtonTweenType m_buttonTweenType;
    private Tween? m_scaleTween;
    private bool m_isPress;
    private float m_pressTimer;
    private bool m_isInteractable = true;
    private double m_pressedAt = double.NegativeInfinity;
    private Vector2 m_pressedWhere;

    /// <summary>Raised on every click, after the click handler.</summary>
    public event Action? Clicked;

    public event Action? PressedDown;

    /// <summary>Raised when the pointer is released or leaves the button.</summary>
    public event Action? PressedUp;

    /// <summary>How a button answers the pointer.</summary>
    public enum eButtonTweenType
    {
        None = 0,
        InScaleOutBounce = 1,
    }

    public UIImage? CachedImage => Owner as UIImage;

    /// <summary>When the latest press on the button began.</summary>
    public double PressedAt => m_pressedAt;

    /// <summary>Where the latest press on the button began.</summary>
    public Vector2 PressedWhere => m_pressedWhere;

    /// <summary>Shown while the button is not interactable.</summary>
    public SceneObject? GrayOverlay { get; set; }

    /// <summary>Played instead of the usual click.</summary>
    public Sound? ClickSound { get; set; }

    public bool IsInteractable
    {
        get => m_isInteractable;
        set
        {
            m_isInteractable = value;
            GrayOverlay?.SetActive(!value);
        }
    }

    public void SetClickEvent(OnButtonClickEventHandler? handler, eButtonTweenType buttonTweenType = eButtonTweenType.InScaleOutBounce) =>
        (m_clickEventHandler, m_buttonTweenType) = (handler, buttonTweenType);

    public virtual void OnPointerClick(PointerEvent eventData)
    {
        if (m_isInteractable && IsOnSettledScreen())
        {
            Click();
        }
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        (m_pressedAt, m_pressedWhere) = (Clock.UnscaledNow, eventData.PressPosition);
        if (m_isInteractable && IsOnSettledScreen())
        {
            CallAfter(nameof(StartRepeating), LONG_PRESS_DELAY, StartRepeating);
            ScaleTo(PRESSED_SCALE, PRESS_SECONDS, Ease.OutQuad);
            PressedDown.SafeInvoke();
        }
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        Release();
        PressedUp.SafeInvoke();
    }

    public virtual void OnPointerExit(PointerEvent eventData) => OnPointerUp(eventData);

    protected override void OnFrame()
    {
        // Callers guard their action with IsInteractable, so a held button must stop when it turns grey.
        // Nor may it send its request again, or start its advertisement again, from under what covers it meanwhile.
        m_isPress = m_isPress && m_isInteractable && UIMgr.Existing?.IsBusy != true && !UISystem.Current.HasModalCanvas;
        if (m_isPress && (m_pressTimer += Clock.Delta) > REPEAT_INTERVAL)
        {
            m_pressTimer = 0;
            if (m_clickEventHandler is not null)
            {
                Click();
            }
        }
    }

    protected override void OnDisabled()
    {
        // A button that is hidden under the pointer must not come back shrunken.
        if (m_scaleTween is not null && !Owner.IsActiveInTree)
        {
            m_scaleTween.Kill();
            m_scaleTween = null;
            Owner.LocalScale = Vector3.One;
        }

        Release();
    }

    private void StartRepeating() => m_isPress = true;

    // A press that began where the pointer was before the screen came to the top, or just after, was meant for the screen
    // before it; one that moved to this button first was meant for it.
    private bool IsOnSettledScreen() => TouchSettle.Of(Owner)?.Takes(m_pressedAt, m_pressedWhere) ?? true;

    private void Click()
    {
        m_clickEventHandler.SafeInvoke(Owner);
        Clicked.SafeInvoke();
        if (ClickSound is not null)
        {
            SoundMgr.Instance.PlayEffect(ClickSound);
        }
        else
        {
            SoundMgr.Instance.Play(eSoundType.Effect, CLICK_SOUND);
        }
    }

    private void Release()
    {
        CancelCall(nameof(StartRepeating));
        m_isPress = false;
        ScaleTo(1, RELEASE_SECONDS, Ease.OutBounce);
    }

    private void ScaleTo(float scale, float seconds, Ease ease)
    {
        if (m_buttonTweenType == eButtonTweenType.InScaleOutBounce && Owner.IsActiveInTree)
        {
            m_scaleTween?.Kill();
            m_scaleTween = Owner.ScaleTo(scale, seconds, ease).Unscaled();
        }
    }
}
