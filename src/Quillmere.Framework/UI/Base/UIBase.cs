namespace Quillmere.Framework;

/// <summary>A screen or list cell: it has a parameter object and a life that <see cref="UIMgr"/> drives.</summary>
public abstract class UIBase : UIComponent
{
    public const string KEEP_FONT_TAG = "IgnoreChangeFont";
    private const string DISPLAY_FONT = "Novecento WideBold";

    protected UIBaseParam? m_param;

    public UIBaseParam? Param => m_param;

    /// <summary>Since when this screen is on top, which decides whether its buttons take a press yet.</summary>
    public TouchSettle Settle { get; } = new();

    /// <summary>Runs each time the screen is opened, also while it is open. Overrides call the base first.</summary>
    public virtual void OnSetup(UIBaseParam? param)
    {
        m_param = param;
        Node.SizeDelta = Vector2.Zero;
    }

    /// <summary>Runs after the set-up of a screen that opens, and again when a popup comes back to the top.</summary>
    public virtual void OnPush()
    {
    }

    public virtual void OnPop()
    {
    }

    public virtual void OnCloseBtnClick(SceneObject? go) => UIMgr.Instance.Remove(this);

    /// <summary>The back key.</summary>
    public virtual void Escape()
    {
        if (m_param?.IsUseEscapeKey ?? true)
        {
            OnCloseBtnClick(null);
        }
    }

    /// <summary>Gives the texts below this screen the font of the current language.</summary>
    public void ChangeFont() => ChangeFont(Owner, UIMgr.language switch
    {
        "Thai" => "Font/NotoSansThai-Bold",
        "Japanese" => "Font/NotoSansJP-Bold",
        "Arabic" => "Font/NotoSansArabic-VariableFont_wdth,wght",
        _ => "Font/NotoSansCJKkr-Bold",
    });

    protected override void OnEnabled() => ChangeFont();

    private static void ChangeFont(SceneObject node, string font)
    {
        if (node is UILabel { Active: true, Font: not DISPLAY_FONT, Tag: not KEEP_FONT_TAG } label)
        {
            label.Font = font;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            ChangeFont(node.Children[i], font);
        }
    }
}
