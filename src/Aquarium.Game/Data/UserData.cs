/*
 * Gathers the sections of a player's profile and fills them for a new player. Initialize replaces
 * each section with a fresh one holding its starting values, so nothing of an earlier profile
 * survives in them. It ends with FurnishTank, which links two sections: what stands in the tank is
 * also entered among the owned decorations.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The player's profile: seventeen sections, each saved by itself.</summary>
public sealed class UserData
{
    public const int STARTING_COINS = 500;
    private const int FIRST_BOWL = 1;
    private const int COLLECTION_PAGES = 12;

    public UserLoginData login = new();
    public UserOptionData option = new();
    public UserLevelData level = new();
    public UserCurrencyData currency = new();
    public UserTankData tank = new();
    public UserFishData fish = new();
    public UserDecoData deco = new();
    public UserHatcheryData hatchery = new();
    public UserFishbowlData fishbowl = new();
    public UserCollectionData collection = new();
    public UserPurchaseHistoryData purchaseHistory = new();
    public UserBuffData buff = new();
    public UserAdvertisementData advertisement = new();
    public UserQuestData quest = new();
    public UserCoinFeverData coinFever = new();
    public UserMiniGamesData miniGames = new();
    public UserTutorialData tutorial = new();

    /// <summary>The tank opens with the first fish. Eggs count too: the hatchery, where they wait, is reached through it.</summary>
    public bool IsMyTankUnlocked =>
        tank.FishTotalCount > 0
        || fish.fishDataList.Count > 0
        || fish.specialFishDataList.Count > 0
        || hatchery.hatcheryDataList.Count > 0;

    /// <summary>Makes this the profile of a new player.</summary>
    public void Initialize()
    {
        login = new();
        option = new()
        {
            language = DataMgr.SystemLanguage,
            localPush = true,
            resolution = 1,
            fps = 1,
            ambientOcclusion = true,
            soundBGMVolume = 0.7f,
            soundEffectVolume = 0.3f,
        };
        level = new() { level = 1 };
        currency = new() { coin = STARTING_COINS };
        // Presets 1 to 5 exist from the start, but FurnishTank gives a sky only to the selected
        // one. The others keep skyDecoIdx 0, by which IsOwnedTankSlot tells that they are not
        // owned yet.
        tank = new()
        {
            tankList = [.. Enumerable.Range(1, UserTankData.PRESET_COUNT).Select(number => new TankData(number))],
            selectedPresetNum = 1,
            fishbowlName = Localization.Get(Texts.NameMyFishbowlDefault),
        };
        fish = new();
        deco = new();
        hatchery = new();
        fishbowl = new() { fishbowlDataList = [new FishbowlData(FIRST_BOWL)], latestFishbowlIdx = FIRST_BOWL };
        collection = new();
        // Pages are numbered from 0, so 12 pages run from 0 to 11.
        collection.collectionDataList.AddRange(Enumerable.Range(0, COLLECTION_PAGES).Select(bowl => new CollectionData(bowl)));
        purchaseHistory = new();
        buff = new();
        advertisement = new() { advertisementDataList = [new(eAdvertisementType.FreeCoin), new(eAdvertisementType.FreeGacha)] };
        quest = new();
        coinFever = new() { level = 1 };
        miniGames = new();
        tutorial = new();
        // Must follow the assignments of tank and deco, since it writes into both; a later
        // assignment would discard its work.
        FurnishTank();
    }

    private void FurnishTank()
    {
        // Acts on the selected preset. When the layout can't be read, the list stays empty and the
        // loop below grants nothing.
        tank.Deco.ClearAndSetDefault();
        foreach (var placement in tank.Deco.decoPlacementDataList)
        {
            // Passes the placement its own values to round them, as reading the layout fills the
            // fields without SetData.
            placement.SetData(placement.position.x, placement.position.y, placement.position.z, placement.angle, placement.scale);
            // Counts each placement: three of one idx make a stack of 3.
            deco.AddDeco(placement.idx, addNewestDeco: false);
        }

        foreach (var sky in TableMgr.Instance.Deco.DefaultTableRowDataList.Where(row => row.IsSky))
        {
            deco.AddDeco(sky.Index, addNewestDeco: false);
            // Each sky replaces the one before, so the player owns them all and the last in table
            // order stays in use.
            tank.SetDecoSky(sky.Index);
        }
    }
}
