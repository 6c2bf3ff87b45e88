using Aquarium.Art;
using Aquarium.Game.App;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

/// <summary>
/// Sets the lucky box's scene for the kind of box being opened, with a coin that rises out of it when it holds coins,
/// and tells the handler when the lid is off.
/// </summary>
public sealed class GachaEnvironment : EnvironmentBase
{
    public void TurnOn()
    {
        var handler = GameMgr.Instance.LuckyBoxHandler;
        if (LuckyBoxArt.Kinds.GetSafe(handler.CurrentGachaType - eGachaType.Free) is { } kind)
        {
            Owner.AddChild(LuckyBoxArt.Background(kind));
            Owner.AddChild(LuckyBoxArt.Box(kind));
            Owner.AddChild(LuckyBoxArt.Burst(kind));
            if (TableMgr.Instance.Gacha[handler.CurrentGachaIdx]?.RewardType == eRewardType.Coin)
            {
                Owner.AddChild(LuckyBoxArt.Coins());
            }
        }

        CallAfter(nameof(handler.OnFinished), LuckyBoxArt.SHOW_SECONDS, handler.OnFinished);
    }

    protected override void OnSceneLoaded() => TurnOn();
}
