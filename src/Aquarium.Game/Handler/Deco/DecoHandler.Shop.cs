using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Handler;

public sealed partial class DecoHandler
{
    private const int MOST_COPIES = 999;

    private static List<int> Unlocked => Profile.deco.unlockedDecoIdxList;

    private static List<int> Newest => Profile.deco.newDecoIdxList;

    /// <summary>Whether the shop may sell it: the player has its package, or else the bowl that brings it.</summary>
    public bool IsDecoUnlock(int decoIdx) => Tables.Deco[decoIdx] switch
    {
        null => false,
        { MerchandiseType: eMerchandiseType.INAPP } row => Profile.purchaseHistory.IsOwnedPackage(row.RefPackageIdx),
        var row => Game.FishbowlHandler.IsUnlockStage(row.UnlockStage),
    };

    public bool IsDecoOwned(int decoIdx) => Tables.Deco[decoIdx] is not null && Profile.deco.GetDecoCount(decoIdx) > 0;

    public bool IsDecoOwnedMaximum(int decoIdx) => Tables.Deco[decoIdx] switch
    {
        { IsPlaceable: true } => Profile.deco.GetDecoCount(decoIdx) >= MOST_COPIES,
        { IsSky: true } => IsDecoOwned(decoIdx),
        _ => false,
    };

    public bool IsDecoBuyable(int decoIdx) =>
        Tables.Deco[decoIdx] is { PurchaseCurrency: eCurrencyType.Coin } row && Profile.currency.IsEnoughCoin(row.PurchaseAmount);

    public void BuyDeco(int decoIdx, Action<int>? result)
    {
        if (IsDecoOwnedMaximum(decoIdx))
        {
            result.SafeInvoke(OWNED_MAXIMUM);
        }
        else if (IsDecoBuyable(decoIdx) && TryPay(Tables.Deco[decoIdx]!.PurchaseAmount))
        {
            Profile.deco.AddDeco(decoIdx, addNewestDeco: true);
            Save(eUserDataType.Deco);
            result.SafeInvoke(ResultCode.DONE);
        }
    }

    public bool IsExistsUnlockedDecoList() => Unlocked.Count > 0;

    public bool IsExistsUnlockedByDecoType(eDecoCategoryType type) => HasRow(Unlocked, type, isGift: null);

    public bool IsExistsUnlockedDeco(int idx) => Unlocked.Contains(idx);

    /// <summary>The player has seen it in the shop.</summary>
    public void CheckUnlockedDeco(int idx) => Unmark(Unlocked, idx);

    public bool IsExistsNewestDecoList() => Newest.Count > 0;

    /// <summary>Gifts have a tab of their own, and never light their category's.</summary>
    public bool IsExistsNewestByDecoType(eDecoCategoryType type) => HasRow(Newest, type, isGift: false);

    public bool IsExistsNewestGift() => HasRow(Newest, category: null, isGift: true);

    public bool IsExistsNewestDeco(int idx) => Newest.Contains(idx);

    /// <summary>The player has seen it in the editor.</summary>
    public void CheckNewestDeco(int idx) => Unmark(Newest, idx);

    /// <summary>Whether a list names a row of a kind; null stands for any. Badges ask every frame.</summary>
    private static bool HasRow(List<int> marked, eDecoCategoryType? category, bool? isGift)
    {
        foreach (int idx in marked)
        {
            if (Tables.Deco[idx] is { } row && (category ?? row.Category) == row.Category
                && (isGift is null || isGift == (row.MerchandiseType == eMerchandiseType.REWARD)))
            {
                return true;
            }
        }

        return false;
    }

    private static void Unmark(List<int> marked, int idx)
    {
        if (marked.Remove(idx))
        {
            Save(eUserDataType.Deco);
        }
    }
}
