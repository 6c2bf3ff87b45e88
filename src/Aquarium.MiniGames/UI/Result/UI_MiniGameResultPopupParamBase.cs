namespace MiniGames;

/// <summary>How a run went.</summary>
public abstract class UI_MiniGameResultPopupParamBase : UIBaseParam
{
    public int score;
    public int point;

    /// <summary>In milliseconds.</summary>
    public int playtime;

    /// <summary>The prizes drawn at its end, in order; null when there was no draw.</summary>
    public List<int>? gachaIdxList;

    /// <summary>The game's reward points before the run's were added.</summary>
    public int fromRewardPoint;
}
