namespace Quillmere.Framework;

/// <summary>A screen that fills the window. One shows at a time, below the popups.</summary>
public abstract class UIScene : UIBase;

/// <summary>A scene that is filled from parameters of one class, and is only kept as it was when opened with another.</summary>
public abstract class UIScene<TParam> : UIScene
    where TParam : UIBaseParam
{
    public sealed override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        TypedSetup.Fill(param, (TParam own) => OnSetup(own));
    }

    /// <summary>Fills the scene from its own parameters, each time it is opened, also while it is open.</summary>
    protected abstract void OnSetup(TParam param);
}
