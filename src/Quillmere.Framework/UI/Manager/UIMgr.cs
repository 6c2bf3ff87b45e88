namespace Quillmere.Framework;

/// <summary>A scene's screen manager: it owns the canvas, opens and stacks screens, and hands them the back key.</summary>
public sealed partial class UIMgr : Singleton<UIMgr>
{
    public const string ATLAS_PATH = "UI/Atlas";

    /// <summary>The name of the node that catches touches meant for the aquarium behind the UI.</summary>
    public const string INPUT_HANDLER = "UI_InputHandler";

    private static readonly RunLocal<string?> s_language = new();

    private readonly UICanvas m_canvas = new();
    private bool m_blockUIInput;

    public static string? language { get => s_language.Value; set => s_language.Value = value; }

    public UIMgr()
    {
        CachedSceneRootTransform = AddRoot("Scene");
        CachedPopupRootTransform = AddRoot("Popup");
        CachedHUDRootTransform = AddRoot("HUD");
    }

    public UICanvas Canvas => m_canvas;

    public UINode CachedCanvasTransform => m_canvas;

    public UINode CachedCanvasRectTransform => m_canvas;

    public UINode CachedSceneRootTransform { get; }

    public UINode CachedPopupRootTransform { get; }

    /// <summary>The parent of what stays visible while the screens are hidden.</summary>
    public UINode CachedHUDRootTransform { get; }

    /// <summary>Keeps touches and the back key from the UI. A blocking reward flight holds it too, until it lands.</summary>
    public bool BlockUIInput
    {
        get => m_blockUIInput || m_blockingFlights.Count > 0;
        set
        {
            m_blockUIInput = value;
            RefreshInputBlock();
        }
    }

    /// <summary>Whether the screens are hidden, as they are during a cinematic.</summary>
    public bool IsHidden => !CachedSceneRootTransform.Active && !CachedPopupRootTransform.Active;

    /// <summary>Whether the first touch is on the UI rather than on the aquarium.</summary>
    public bool IsOverUI => Input.Touches.Length > 0 && IsOverUIAt(Input.Touches[0].Position);

    /// <summary>The top-level object that a scene holds in order to have screens.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(nameof(UIMgr));
        root.Add<UIMgr>();
        return root;
    }

    /// <summary>Where the main camera shows a point of the world, in canvas units from the canvas's centre.</summary>
    public static Vector2 WorldToCanvasPos(SceneObject target, Vector3 offset = default) =>
        Camera.Main is { } camera ? UIScreen.ScreenToCanvas(camera.WorldToScreen(target.Position + offset).AsVector2()) : default;

    public bool IsOverUIAt(Vector2 screenPoint) => UISystem.Current.NodeAt(screenPoint) is { Name: not INPUT_HANDLER };

    public Sprite? GetSprite(string? spriteName) => Catalog.Find<Sprite>($"{ATLAS_PATH}/{spriteName}");

    public void Show() => ShowScreens(true);

    public void Hide() => ShowScreens(false);

    public void UpdateSafeArea()
    {
        foreach (var root in (UINode[])[CachedSceneRootTransform, CachedPopupRootTransform, CachedHUDRootTransform])
        {
            root.Get<RectSafeArea>()!.UpdateSafeArea();
        }
    }

    protected override void OnCreated()
    {
        AddOverlays();
        Owner.AddChild(m_canvas);
        if (InputTrace.IsOn)
        {
            Owner.Add<InputTrace>();
        }
    }

    protected override void OnFrame()
    {
        ReleaseLostFlights();

        // Behind a cinematic the key would close, or repeat, the very screen that waits for its end.
        if (Input.BackPressed && !BlockUIInput && !IsFade && !IsTransition && !IsHidden && !UISystem.Current.HasModalCanvas)
        {
            UIBase? target = IsPopup ? m_popupList.LastOrDefault() : m_sceneList.LastOrDefault();
            target?.Escape();
        }
    }

    private UINode AddRoot(string name) => m_canvas.AddChild(new UINode(name).Fill().Having(new RectSafeArea()));

    private void RefreshInputBlock() => m_canvas.TakesInput = !BlockUIInput;

    private void ShowScreens(bool shown)
    {
        CachedSceneRootTransform.SetActive(shown);
        CachedPopupRootTransform.SetActive(shown);
    }
}
