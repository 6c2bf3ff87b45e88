namespace Quillmere.Framework;

/// <summary>A screen's ok, close or completion callback.</summary>
public delegate void OnEventHandler();

/// <summary>A button's click. The object is the button's, or null when the back key stands in for it.</summary>
public delegate void OnButtonClickEventHandler(SceneObject? go);

/// <summary>A list tells its screen which row was selected.</summary>
public delegate void OnSelectedEventHandler(UISelectedItemData? itemData);

/// <summary>A row's view tells its list that it was tapped.</summary>
public delegate void OnListItemSelectedEventHandler<TData>(UIListItem<TData> item) where TData : UISelectedItemData;

/// <summary>A row has been selected or deselected.</summary>
public delegate void OnSelectedChangedEventHandler(bool selected);

/// <summary>A root has been fitted to the safe area.</summary>
public delegate void OnChangeSafeAreaEventHandler();

/// <summary>Raises the framework's callbacks, skipping handlers whose owner has been destroyed.</summary>
public static class Callbacks
{
    public static void SafeInvoke(this OnEventHandler? func) => func.ForEachLive(0, static (handler, _) => handler());

    public static void SafeInvoke(this OnChangeSafeAreaEventHandler? func) => func.ForEachLive(0, static (handler, _) => handler());

    public static void SafeInvoke(this OnButtonClickEventHandler? func, SceneObject? go) =>
        func.ForEachLive(go, static (handler, value) => handler(value));

    public static void SafeInvoke(this OnSelectedEventHandler? func, UISelectedItemData? itemData) =>
        func.ForEachLive(itemData, static (handler, value) => handler(value));

    public static void SafeInvoke<TData>(this OnListItemSelectedEventHandler<TData>? func, UIListItem<TData> item)
        where TData : UISelectedItemData =>
        func.ForEachLive(item, static (handler, value) => handler(value));

    public static void SafeInvoke(this OnSelectedChangedEventHandler? func, bool selected) =>
        func.ForEachLive(selected, static (handler, value) => handler(value));
}
