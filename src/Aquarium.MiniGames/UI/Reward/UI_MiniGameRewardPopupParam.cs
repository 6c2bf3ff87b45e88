namespace MiniGames;

/// <summary>The prizes to show.</summary>
public sealed class UI_MiniGameRewardPopupParam : UIBaseParam
{
    public List<int> gachaIdxList = [];
}
