namespace Quillmere.Engine;

/// <summary>The root of a UI tree. It covers the screen, and is drawn and takes the pointer while it is active.</summary>
public sealed class UICanvas : UINode
{
    private bool m_isLandscape = UIScreen.IsLandscape;
    private string m_language = Localization.Language;

    public UICanvas(string name = "Canvas") : base(name)
    {
        Add(new Presence());
        FitScreen();
    }

    /// <summary>A canvas of a higher order is drawn over one of a lower, and is asked first about the pointer.</summary>
    public int Order { get; init; }

    /// <summary>Whether the canvases behind this one are to ignore the keys while it shows.</summary>
    public bool IsModal { get; init; }

    /// <summary>
    /// Whether the canvas only readies its pictures, for a screen that is to open later: it is laid out and painted into the
    /// UI's pictures once, but never shown and never touched.
    /// </summary>
    public bool PaintsAhead { get; init; }

    /// <summary>False keeps the pointer from every node, those that ignore their parent groups included.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Follows the screen's size, its orientation and the language, then lays the tree out.</summary>
    internal void Refresh()
    {
        FitScreen();
        if (m_isLandscape != UIScreen.IsLandscape)
        {
            m_isLandscape = !m_isLandscape;
            Turn(m_isLandscape);
        }

        if (m_language != Localization.Language)
        {
            m_language = Localization.Language;
            Translate();
        }

        LayOut();
    }

    private void Translate()
    {
        var nodes = Subtree().ToList();
        foreach (var label in nodes.OfType<UILabel>())
        {
            label.Translate();
        }

        foreach (var translatable in nodes.SelectMany(node => node.Components).OfType<ITranslatable>().ToList())
        {
            translatable.Translate();
        }
    }

    private void FitScreen()
    {
        var size = UIScreen.CanvasSize;
        if (size != SizeDelta)
        {
            SizeDelta = size;
            LocalScale = new Vector3(UIScreen.WORLD_HEIGHT / size.Y);
        }
    }

    private sealed class Presence : Component
    {
        protected override void OnEnabled() => UISystem.Current.Add((UICanvas)Owner);

        protected override void OnDisabled() => UISystem.Current.Remove((UICanvas)Owner);
    }
}
