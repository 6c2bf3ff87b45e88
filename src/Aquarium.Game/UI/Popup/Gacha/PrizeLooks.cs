using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>How the screens picture what a lucky box holds.</summary>
public static class PrizeLooks
{
    /// <summary>For a prize that the tables do not know, the picture stays as it is.</summary>
    public static void ShowPrize(this UIImage image, GachaTableRowData prize)
    {
        var tables = TableMgr.Instance;
        var path = prize.RewardType switch
        {
            eRewardType.Coin => $"{UIMgr.ATLAS_PATH}/{Icons.COINS}",
            eRewardType.Exp => $"{UIMgr.ATLAS_PATH}/{Icons.EXP}",
            eRewardType.Fish => tables.Fish[prize.RewardRefIdx]?.IconPath,
            eRewardType.Deco => tables.Deco[prize.RewardRefIdx]?.IconPath,
            _ => null,
        };
        if (path is not null)
        {
            image.Show(path);
        }
    }
}
