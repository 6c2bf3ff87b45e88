namespace Quillmere.Engine;

/// <summary>Shows one of several texts; a click unfolds them all over the rest of the canvas.</summary>
/// <param name="buildMenu">Makes the panel that takes the options as its children and lays them out.</param>
/// <param name="buildOption">Makes the row for a text, told whether it is the chosen one.</param>
public sealed class DropDown(UILabel caption, Func<UINode> buildMenu, Func<string, bool, UINode> buildOption)
    : UIControl, IPressTarget
{
    private const float GAP = 8;

    private string[] m_options = [];
    private int m_value;
    private UINode? m_overlay;

    /// <summary>Raised when the index has really changed, whether by the player or through <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => m_options;

    public int Value
    {
        get => m_value;
        set
        {
            int before = m_value;
            SetValueQuietly(value);
            if (m_value != before)
            {
                Changed?.Invoke(m_value);
            }
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        m_options = [.. options];
        SetValueQuietly(m_value);
    }

    public void SetValueQuietly(int index)
    {
        m_value = Math.Max(0, Math.Min(index, m_options.Length - 1));
        caption.Text = m_options.Length > 0 ? m_options[m_value] : "";
    }

    void IPressTarget.OnPointerClick(PointerEvent eventData)
    {
        if (IsInteractable && m_options.Length > 0)
        {
            Unfold();
        }
    }

    protected override void OnDisabled() => Fold();

    private void Unfold()
    {
        var canvas = Node;
        while (canvas.ParentNode is { } parent)
        {
            canvas = parent;
        }

        var menu = buildMenu().Named("Menu").Width(Node.Size.X).AtMost(float.PositiveInfinity, canvas.Size.Y).Catching();
        for (int i = 0; i < m_options.Length; i++)
        {
            int index = i;
            menu.With(buildOption(m_options[i], i == m_value).Named($"Option {i}").Having(new ClickArea(() => Choose(index))));
        }

        m_overlay = new UINode("DropDown").Fill().Having(new ClickArea(Fold)).With(menu);
        canvas.With(m_overlay);

        // Below the control where there is room; otherwise as low as the screen allows.
        var box = Node.ScreenRect;
        var foot = UIScreen.ScreenToCanvas(new Vector2(box.Center.X, box.Y));
        float y = Math.Max(foot.Y - GAP, menu.Size.Y - canvas.Size.Y / 2) - menu.Size.Y / 2;
        menu.AnchoredPosition = new Vector2(foot.X, y);
    }

    private void Choose(int index)
    {
        Fold();
        Value = index;
    }

    private void Fold()
    {
        if (m_overlay.IsAlive())
        {
            m_overlay.SetActive(false);
            m_overlay.Destroy();
        }

        m_overlay = null;
    }
}
