/*
 * Turns a reward row of a package into what the preview needs: an icon, a name and a model. The
 * model is a function, so it is made only when the item is selected and not for each item in the
 * list.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>How the shop presents a decoration, fish or bowl of a package.</summary>
public sealed record PackageExhibit(string IconPath, string NameKey, Func<UI_ModelViewItemData> Model)
{
    /// <summary>
    /// A missing table row fails its "when" and falls through to null.
    /// </summary>
    public static PackageExhibit? Of(ShopPackageRewardTableRowData reward) => reward.RewardType switch
    {
        eRewardType.Deco when TableMgr.Instance.Deco[reward.DecorationItemIdx] is { } deco =>
            new(deco.IconPath, Texts.NameDecoItem, () => UI_ModelViewItemData.Of(deco)),
        eRewardType.Fish when TableMgr.Instance.Fish[reward.FishIdx] is { } fish =>
            new(fish.IconPath, fish.TextcodeName, () => UI_ModelViewItemData.Of(fish)),
        eRewardType.Fishbowl when TableMgr.Instance.Fishbowl[reward.FishbowlIdx] is { } bowl =>
            new(bowl.IconPath, bowl.TextcodeName, () => ShopBowls.Present(bowl)),
        _ => null,
    };
}
