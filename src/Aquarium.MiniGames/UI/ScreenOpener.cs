namespace MiniGames;

/// <summary>Opens a screen of which the caller knows only the kind of parameter.</summary>
public interface IScreenOpener<out TParam>
{
    /// <param name="fill">Fills in the new parameter.</param>
    void Open(Action<TParam>? fill = null);
}

/// <summary>Opens one game's own screen with that game's own parameter.</summary>
public sealed class ScreenOpener<TScreen, TParam> : IScreenOpener<TParam>
    where TScreen : UIBase, new()
    where TParam : UIBaseParam, new()
{
    public void Open(Action<TParam>? fill = null)
    {
        var param = new TParam();
        fill?.Invoke(param);
        UIMgr.Instance.Create<TScreen>(param);
    }
}
