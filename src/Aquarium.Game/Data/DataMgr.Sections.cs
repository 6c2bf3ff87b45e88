/*
 * Lists the sections of the profile, tying each type to its storage key and to the field that
 * holds its record. Saving, loading, the search for unsaved changes and the exchange with the
 * server all loop over this one table. A section missing from it would stay in memory only,
 * without any error.
 */
namespace Aquarium.Game.Data;

public sealed partial class DataMgr
{
    /// <summary>
    /// Each key names both the entry on the device and the column of the server row. After a
    /// rename, Load would not find the old entry and would start that section as a new player's.
    /// </summary>
    public const string KEY_LOGIN = "login";
    /// <summary>
    /// UserLanguage also reads this entry straight from the device, before the profile is loaded.
    /// </summary>
    public const string KEY_OPTION = "option";
    public const string KEY_LEVEL = "level";
    public const string KEY_CURRENCY = "currency";
    public const string KEY_TANK = "tank";
    public const string KEY_FISH = "fish";
    public const string KEY_DECO = "deco";
    public const string KEY_HATCHERY = "hatchery";
    public const string KEY_FISHBOWL = "fishbowl";
    public const string KEY_COLLECTION = "collection";
    public const string KEY_PURCHASE_HISTORY = "purchase_history";
    public const string KEY_BUFF = "buff";
    public const string KEY_ADVERTISEMENT = "advertisement";
    public const string KEY_QUEST = "quest";
    public const string KEY_COIN_FEVER = "coin_fever";
    public const string KEY_MINI_GAMES = "mini_games";
    public const string KEY_TUTORIAL = "tutorial";

    /// <summary>
    /// The accessors take the profile as an argument, so the same table serves userData and the
    /// scratch copies. FindUnsavedSection reports the first match in this order. SaveLater keeps
    /// one bit of an int for each type, so type numbers must stay distinct and below 32: 33 would
    /// share the bit of 1.
    /// </summary>
    private static readonly ProfileSection[] SECTIONS =
    [
        ProfileSection.Of(eUserDataType.Login, KEY_LOGIN, profile => ref profile.login),
        ProfileSection.Of(eUserDataType.Option, KEY_OPTION, profile => ref profile.option),
        ProfileSection.Of(eUserDataType.Level, KEY_LEVEL, profile => ref profile.level),
        ProfileSection.Of(eUserDataType.Currency, KEY_CURRENCY, profile => ref profile.currency),
        ProfileSection.Of(eUserDataType.Tank, KEY_TANK, profile => ref profile.tank),
        ProfileSection.Of(eUserDataType.Fish, KEY_FISH, profile => ref profile.fish),
        ProfileSection.Of(eUserDataType.Deco, KEY_DECO, profile => ref profile.deco),
        ProfileSection.Of(eUserDataType.Hatchery, KEY_HATCHERY, profile => ref profile.hatchery),
        ProfileSection.Of(eUserDataType.Fishbowl, KEY_FISHBOWL, profile => ref profile.fishbowl),
        ProfileSection.Of(eUserDataType.Collection, KEY_COLLECTION, profile => ref profile.collection),
        ProfileSection.Of(eUserDataType.PurchaseHistory, KEY_PURCHASE_HISTORY, profile => ref profile.purchaseHistory),
        ProfileSection.Of(eUserDataType.Buff, KEY_BUFF, profile => ref profile.buff),
        ProfileSection.Of(eUserDataType.Advertisement, KEY_ADVERTISEMENT, profile => ref profile.advertisement),
        ProfileSection.Of(eUserDataType.Quest, KEY_QUEST, profile => ref profile.quest),
        ProfileSection.Of(eUserDataType.CoinFever, KEY_COIN_FEVER, profile => ref profile.coinFever),
        ProfileSection.Of(eUserDataType.MiniGames, KEY_MINI_GAMES, profile => ref profile.miniGames),
        ProfileSection.Of(eUserDataType.Tutorial, KEY_TUTORIAL, profile => ref profile.tutorial),
    ];
}
