namespace Aquarium.Game.UI;

/// <summary>The reward that a lucky box held.</summary>
public sealed class UI_GachaResultPopupParam : UIBaseParam
{
    /// <summary>The drawn row of "gacha_list".</summary>
    public int gachaIdx;

    /// <summary>Runs after the popup has closed.</summary>
    public OnEventHandler? closeEventHandler;
}
