using System.Reflection;

namespace Quillmere.Framework;

public sealed partial class UIMgr
{
    private readonly List<UIScene> m_sceneList = [];
    private readonly List<UIPopup> m_popupList = [];
    private readonly List<UIPopup> m_waitingPopupList = [];
    private readonly List<UIBase> m_reusableList = [];

    /// <summary>The scene opened last; null once any scene has been removed.</summary>
    public UIScene? CurrentScene { get; private set; }

    public UIPopup? CurrentPopup { get; private set; }

    public IReadOnlyList<UIScene> SceneList => m_sceneList;

    public IReadOnlyList<UIPopup> PopupList => m_popupList;

    public IReadOnlyList<UIPopup> WaitingPopupList => m_waitingPopupList;

    public IReadOnlyList<UIBase> ReusableList => m_reusableList;

    /// <summary>Whether a popup or the busy indicator shows.</summary>
    public bool IsPopup => IsBusy || m_popupList.Exists(static popup => popup.Owner.Active);

    /// <summary>Has every UI component of the open and the kept screens call its method of a name on the next pass.</summary>
    public static void Broadcast(string funcName)
    {
        const BindingFlags ANY_INSTANCE = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        UIBase[] screens = [.. Instance.m_sceneList, .. Instance.m_popupList, .. Instance.m_reusableList];
        foreach (var component in screens.Where(screen => screen.IsAlive()).SelectMany(screen => screen.Owner.GetAllBelow<UIComponent>(true)))
        {
            if (component.GetType().GetMethod(funcName, ANY_INSTANCE, Type.EmptyTypes) is { } method)
            {
                component.CallAfter(funcName, 0, () => method.Invoke(component, null));
            }
        }
    }

    /// <summary>Opens a screen, or sets it up anew when it is open. Null for a class without a template path.</summary>
    public T? Create<T>(UIBaseParam? param) where T : UIBase, new()
    {
        if ((FirstOf<T>(m_sceneList) ?? FirstOf<T>(m_popupList)) is { } open)
        {
            open.OnSetup(param);
            return open;
        }

        var screen = TakeKept<T>() ?? Instantiate<T>();
        if (screen is UIScene scene)
        {
            m_sceneList.Add(CurrentScene = scene);
        }
        else if (screen is UIPopup popup)
        {
            Cover(m_popupList.LastOrDefault(), param);
            m_popupList.Add(CurrentPopup = popup);
        }

        screen?.Settle.Restart();
        screen?.OnSetup(param);
        screen?.OnPush();
        return screen;
    }

    /// <summary>Opens a new popup, or sets it up and lets it wait until the last open popup has closed.</summary>
    public void CreatePopupWithQueue<T>(UIBaseParam? param) where T : UIPopup, new()
    {
        if (Instantiate<T>() is not { } popup)
        {
            return;
        }

        if (IsPopup)
        {
            m_waitingPopupList.Add(popup);
            popup.Owner.SetActive(false);
        }
        else
        {
            m_popupList.Add(CurrentPopup = popup);
            popup.Settle.Restart();
        }

        popup.OnSetup(param);
        popup.OnPush();
    }

    /// <summary>Opens a new popup over all that is open, even over one of its own class: for news that cannot wait.</summary>
    public T? CreatePopupOnTop<T>(UIBaseParam? param) where T : UIPopup, new()
    {
        if (Instantiate<T>() is not { } popup)
        {
            return null;
        }

        Cover(m_popupList.LastOrDefault(), param);
        m_popupList.Add(CurrentPopup = popup);
        popup.Settle.Restart();
        popup.OnSetup(param);
        popup.OnPush();
        return popup;
    }

    /// <summary>Puts an open popup back over those that were opened after it.</summary>
    public void Raise(UIPopup popup)
    {
        if (m_popupList.Count < 2 || m_popupList[^1] == popup || !m_popupList.Remove(popup))
        {
            return;
        }

        Cover(m_popupList[^1], popup.Param);
        popup.EnableDim();
        popup.Owner.SiblingIndex = int.MaxValue;
        m_popupList.Add(CurrentPopup = popup);
        popup.Settle.Restart();
    }

    /// <summary>Closes a screen. Closing a scene opens nothing: the caller opens the next.</summary>
    public void Remove(UIBase? uiBase)
    {
        if (!uiBase.IsAlive())
        {
            return;
        }

        if (uiBase is UIScene scene)
        {
            m_sceneList.Remove(scene);
            CurrentScene = null;
        }
        else
        {
            m_popupList.RemoveAll(popup => popup == uiBase);
            m_waitingPopupList.RemoveAll(popup => popup == uiBase);
            CurrentPopup = null;
        }

        uiBase.OnPop();
        PutAway(uiBase);
        if (uiBase is UIPopup)
        {
            RepairStack(uiBase.Param);
        }
    }

    public T? GetScene<T>() where T : UIScene => FirstOf<T>(m_sceneList);

    public T? GetPopup<T>() where T : UIPopup => FirstOf<T>(m_popupList);

    public void RemoveScene<T>() where T : UIScene => Remove(GetScene<T>());

    public void RemovePopup<T>() where T : UIPopup => Remove(GetPopup<T>());

    private static T? FirstOf<T>(IReadOnlyList<UIBase> screens) where T : UIBase
    {
        for (var i = 0; i < screens.Count; i++)
        {
            if (screens[i].GetType() == typeof(T))
            {
                return (T)screens[i];
            }
        }

        return null;
    }

    private static void Cover(UIPopup? below, UIBaseParam? paramAbove)
    {
        if (paramAbove?.IsDeactivatePrevPopup == true)
        {
            below?.Owner.SetActive(false);
        }
        else
        {
            below?.DisableDim();
        }
    }

    private T? TakeKept<T>() where T : UIBase
    {
        var kept = FirstOf<T>(m_reusableList);
        if (kept is not null)
        {
            m_reusableList.Remove(kept);
            kept.Owner.SiblingIndex = int.MaxValue;
            kept.Owner.SetActive(true);
        }

        return kept;
    }

    private T? Instantiate<T>() where T : UIBase, new()
    {
        if (UIPrefabPathAttribute.Get<T>() is not { path.Length: > 0 })
        {
            return null;
        }

        // It wakes on the canvas itself, so that it is initialised even while the screens are hidden.
        var node = m_canvas.AddChild(UIComponent.Embed(out T screen).Fill());
        node.SetParent(screen is UIScene ? CachedSceneRootTransform : CachedPopupRootTransform, keepPose: false);
        return screen;
    }

    private void PutAway(UIBase screen)
    {
        if (screen.Param?.IsReusable != true)
        {
            screen.SafeDestroy();
        }
        else if (!m_reusableList.Contains(screen))
        {
            m_reusableList.Add(screen);
            screen.Owner.SetActive(false);
        }
    }

    private void RepairStack(UIBaseParam? removedParam)
    {
        if (m_popupList.LastOrDefault() is { } top)
        {
            CurrentPopup = top;
            top.Owner.SetActive(true);
            top.EnableDim();
            top.Settle.Restart();
            if (removedParam?.IsDeactivatePrevPopup != true)
            {
                top.OnPush();
            }
        }
        else if (m_waitingPopupList.FirstOrDefault() is { } waiting)
        {
            m_waitingPopupList.RemoveAt(0);
            m_popupList.Add(CurrentPopup = waiting);
            waiting.Owner.SetActive(true);
            waiting.Settle.Restart();
        }
        else
        {
            // The last popup has gone: the scenes below it are on top again.
            m_sceneList.ForEach(static scene => scene.Settle.Restart());
        }
    }
}
