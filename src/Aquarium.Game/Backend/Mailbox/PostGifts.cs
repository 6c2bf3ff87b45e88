/*
 * Credits one item of a post to the player's profile and saves only the section it changed. The
 * item's kind decides how its count is read: as an amount for coins and experience, but as an id
 * for fish, decorations, packages and tickets. IsKnown tells whether the tables hold such a row,
 * and Grant makes that check, or a stricter one for fish, before it adds fish, decorations or
 * packages.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Online;

namespace Aquarium.Game.Backend;

/// <summary>What each kind of thing in a post adds to the profile.</summary>
internal static class PostGifts
{
    private static TableMgr Tables => TableMgr.Instance;

    private static UserData Profile => DataMgr.Instance.userData;

    /// <summary>False when the item names a row that this build's tables do not have.</summary>
    public static bool IsKnown(BackendManager.PostItemData item) => item.Kind switch
    {
        ePostItem.Fish => Tables.Fish[item.count] != null,
        ePostItem.Deco => Tables.Deco[item.count] != null,
        ePostItem.Package => Tables.ShopPackage[item.count] != null,
        ePostItem.Ticket => Tables.ShopAutoItem[item.count] != null,
        _ => true,
    };

    /// <summary>
    /// An item that matches no case, such as a special fish or an unknown decoration, changes
    /// nothing and saves nothing.
    /// </summary>
    public static void Grant(BackendManager.PostItemData item)
    {
        switch (item.Kind)
        {
            case ePostItem.Coins:
                Profile.currency.AddCoin(item.count);
                DataMgr.Instance.Save(eUserDataType.Currency);
                break;
            case ePostItem.Exp:
                Profile.level.AddEXP(item.count);
                DataMgr.Instance.Save(eUserDataType.Level);
                break;
            // The pattern fails for a missing row as well as for a special fish.
            case ePostItem.Fish when Tables.Fish[item.count] is { IsSpecial: false }:
                Profile.fish.AddFish(item.count);
                DataMgr.Instance.Save(eUserDataType.Fish);
                // Without a GameMgr the fish is still added and saved, and only this collection
                // step is skipped.
                GameMgr.Existing?.CollectionHandler.CollectFish(item.count);
                break;
            case ePostItem.Deco when IsKnown(item):
                Profile.deco.AddDeco(item.count, addNewestDeco: true);
                DataMgr.Instance.Save(eUserDataType.Deco);
                break;
            case ePostItem.Package when IsKnown(item):
                Profile.purchaseHistory.SetPackagePurchase(item.count);
                DataMgr.Instance.Save(eUserDataType.PurchaseHistory);
                break;
            case ePostItem.Ticket:
                Profile.currency.AddTicket((eBuffType)item.count, 1);
                DataMgr.Instance.Save(eUserDataType.Currency);
                break;
        }
    }
}
