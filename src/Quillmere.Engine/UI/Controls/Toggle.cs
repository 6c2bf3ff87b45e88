namespace Quillmere.Engine;

/// <summary>A box that a click ticks and clears; in a group, one choice among several.</summary>
public class Toggle : UIControl, IPressTarget
{
    private bool m_isOn;
    private Toggle[] m_group = [];

    /// <summary>Raised when the state has really changed, whether by the player or through <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    /// <summary>The node that shows while the toggle is on.</summary>
    public UINode? Mark { get; set; }

    public bool IsOn
    {
        get => m_isOn;
        set => Set(value, raises: true);
    }

    /// <summary>Ties toggles together: turning one on turns the others off, and a click never turns one off.</summary>
    public static void Group(params Toggle[] toggles)
    {
        foreach (var toggle in toggles)
        {
            toggle.m_group = toggles;
        }
    }

    public void SetOnQuietly(bool isOn) => Set(isOn, raises: false);

    void IPressTarget.OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable)
        {
            IsOn = m_group.Length > 0 || !m_isOn;
        }
    }

    protected override void OnCreated() => Mark?.SetActive(m_isOn);

    private void Set(bool isOn, bool raises)
    {
        if (isOn == m_isOn)
        {
            return;
        }

        m_isOn = isOn;
        Mark?.SetActive(isOn);
        foreach (var other in m_group)
        {
            if (isOn && other != this)
            {
                other.Set(false, raises);
            }
        }

        if (raises)
        {
            Changed?.Invoke(isOn);
        }
    }
}
