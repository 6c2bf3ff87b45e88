namespace Aquarium.Game.UI;

/// <summary>The fish that have just hatched.</summary>
public sealed class UI_FishHatcheryRewardPopupParam : UIBaseParam
{
    /// <summary>One entry for each fish, in the order of hatching.</summary>
    public List<int> fishIdxList = [];
}
