namespace Quillmere.Engine;

/// <summary>Modal messages that work whatever state the game's own screens are in.</summary>
public interface IAlerts
{
    /// <summary>Alerts wait their turn. The back key presses the last button.</summary>
    void Show(string title, string message, params AlertButton[] buttons);
}
