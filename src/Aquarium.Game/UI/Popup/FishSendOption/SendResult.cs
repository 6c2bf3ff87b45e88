using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>What the screens do around the cinematic of a send, be it of one fish or of many.</summary>
public static class SendResult
{
    private static int FishInTank => DataMgr.Instance.userData.tank.FishTotalCount;

    /// <summary>The answer to a send that is about to be asked for.</summary>
    /// <param name="arrived">Rearranges the screens when the cinematic is over.</param>
    public static Action<int> Then(Action arrived)
    {
        var prevFishCount = FishInTank;
        return code =>
        {
            if (code == ResultCode.CINEMATIC_STARTED && GameMgr.Instance.FishbowlHandler.ShownStage is not null)
            {
                // The cinematic hides every other root.
                var root = UIMgr.Instance.CachedHUDRootTransform;
                RewardFlies.Experience(root, root.Position);
            }
            else if (code == ResultCode.DONE)
            {
                arrived();
                if (prevFishCount == 0 && FishInTank > 0)
                {
                    Tell.Toast(Texts.TutorialDesc14);
                }
            }
        };
    }
}
