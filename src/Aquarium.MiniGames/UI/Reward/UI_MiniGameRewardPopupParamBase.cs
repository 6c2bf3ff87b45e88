namespace MiniGames;

/// <summary>The prizes to show.</summary>
public abstract class UI_MiniGameRewardPopupParamBase : UIBaseParam
{
    public List<int> gachaIdxList = [];
}
