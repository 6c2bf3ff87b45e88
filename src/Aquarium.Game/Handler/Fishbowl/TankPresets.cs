using Aquarium.Game.Data;

namespace Aquarium.Game.Handler;

/// <summary>Selling further layouts of the own tank.</summary>
internal sealed class TankPresets(FishbowlHandler bowls) : BowlArea(bowls)
{
    public static readonly IReadOnlyList<int> PRESET_PURCHASE_COST = [0, 50_000, 150_000, 500_000, 1_000_000];

    /// <summary>The lowest preset that the player does not own, or 0.</summary>
    public int GetNextPurchasablePresetNumber()
    {
        var tank = Profile.tank;
        tank.tankList.Sort((a, b) => a.presetNum.CompareTo(b.presetNum));
        return tank.tankList.Find(preset => !tank.IsOwnedTankSlot(preset.presetNum))?.presetNum ?? 0;
    }

    public void PurchasePreset(int presetNumber, Action<int>? result = null)
    {
        // It is its sky that marks a preset as owned.
        var tank = Profile.tank;
        var sky = Tables.Deco.DefaultSky;
        if (presetNumber < 1 || presetNumber > PRESET_PURCHASE_COST.Count || tank.IsOwnedTankSlot(presetNumber) || sky is null)
        {
            result.SafeInvoke(ResultCode.BuyPreset.NOT_FOR_SALE);
            return;
        }

        if (!TryPay(PRESET_PURCHASE_COST[presetNumber - 1]))
        {
            result.SafeInvoke(ResultCode.BuyPreset.COINS_SHORT);
            return;
        }

        if (tank.tankList.Find(preset => preset.presetNum == presetNumber) is not { } bought)
        {
            bought = new TankData(presetNumber);
            tank.tankList.Add(bought);
        }

        // A layout that cannot be read leaves the placements that the preset already has.
        if (DefaultLayout.Read() is { } layout)
        {
            bought.deco.decoPlacementDataList = layout;
        }

        bought.SetDecoSky(sky.Index);
        Save(eUserDataType.Tank);
        result.SafeInvoke(ResultCode.DONE);
    }
}
