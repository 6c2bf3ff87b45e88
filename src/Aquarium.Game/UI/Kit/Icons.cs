/*
 * Gives the UI's sprites compile-time names and loads them through Find, which puts
 * UIMgr.ATLAS_PATH and a slash before the name and asks the Catalog. A constant is only a string,
 * so the compiler can't tell whether its sprite exists; a wrong one shows up when Find is called
 * with it. Rename a sprite and its constant's value together. Being constants, the values are
 * copied into any other assembly that uses them, which must then be rebuilt after a change.
 */
namespace Aquarium.Game.UI;

/// <summary>The names of the UI's sprites, each an SVG file of the content folder "UI/Atlas".</summary>
public static class Icons
{
    /// <summary>
    /// Find takes its prefix from UIMgr.ATLAS_PATH rather than naming this constant, so check both
    /// if the folder moves.
    /// </summary>
    public const string FOLDER = "UI/Atlas";

    // Currencies and rewards
    public const string COIN = "IC_currency_coin";
    /// <summary>
    /// A different sprite from COIN, whose value also carries "currency"; the two values don't
    /// follow one pattern.
    /// </summary>
    public const string COINS = "IC_coins";
    public const string COIN_BAG = "IC_coin_bag";
    public const string EXP = "IC_exp";
    public const string LEVEL = "IC_level";
    public const string DIAMOND = "IC_diamond";
    /// <summary>
    /// The four tickets match the care icons FOOD, OXYGEN, TEMPERATURE and POLLUTION, but their
    /// values can't be built from those: temperature is cut to "temp", and "ticket" stands at both
    /// ends.
    /// </summary>
    public const string TICKET_FOOD = "IC_ticket_foodticket";
    public const string TICKET_OXYGEN = "IC_ticket_oxygenticket";
    public const string TICKET_TEMPERATURE = "IC_ticket_tempticket";
    public const string TICKET_POLLUTION = "IC_ticket_pollutionticket";
    public const string GIFT = "IC_gift";
    public const string BOX_WOOD = "IC_box_wood";
    public const string BOX_SILVER = "IC_box_silver";
    public const string BOX_GOLD = "IC_box_gold";
    public const string STAR = "IC_star";
    /// <summary>
    /// The counterpart of STAR, as a sprite of its own.
    /// </summary>
    public const string STAR_EMPTY = "IC_star_empty";
    public const string CROWN = "IC_crown";
    public const string TROPHY = "IC_trophy";
    public const string MEDAL_GOLD = "IC_medal_gold";
    public const string MEDAL_SILVER = "IC_medal_silver";
    public const string MEDAL_BRONZE = "IC_medal_bronze";

    // Fish and their care
    public const string FISH = "IC_fish";
    public const string FISH_SPECIAL = "IC_fish_special";
    public const string EGG = "IC_egg";
    public const string NEST = "IC_nest";
    public const string NEST_EGG = "IC_nest_egg";
    /// <summary>
    /// Each nest colour has a rim under the same name with "_rim" added: plain, peach and lilac.
    /// Keep the pairs together when one is renamed.
    /// </summary>
    public const string NEST_RIM = "IC_nest_rim";
    public const string NEST_PEACH = "IC_nest_peach";
    public const string NEST_PEACH_RIM = "IC_nest_peach_rim";
    public const string NEST_LILAC = "IC_nest_lilac";
    public const string NEST_LILAC_RIM = "IC_nest_lilac_rim";
    public const string FOOD = "IC_food";
    public const string OXYGEN = "IC_oxygen";
    public const string TEMPERATURE = "IC_temperature";
    public const string POLLUTION = "IC_pollution";
    public const string UPGRADE = "IC_upgrade";
    /// <summary>
    /// BOOST, SELL, SEND and CLOSE also exist in Controls, where they name buttons to be found.
    /// These name pictures, and swapping the two compiles without complaint because both are
    /// strings.
    /// </summary>
    public const string BOOST = "IC_boost";
    public const string SELL = "IC_sell";
    public const string SEND = "IC_send";
    public const string RULER = "IC_ruler";

    // Places and features
    public const string LOGO = "IC_logo";
    public const string LOGOTYPE = "IC_logotype";
    public const string TANK = "IC_tank";
    public const string SHOP = "IC_shop";
    public const string DECO = "IC_deco";
    /// <summary>
    /// Three shop-like names lead to three sprites: SHOP, this one, and STORE among the settings
    /// and notices.
    /// </summary>
    public const string DECO_SHOP = "IC_deco_shop";
    public const string PLACEMENT = "IC_placement";
    public const string HATCHERY = "IC_hatchery";
    public const string BOOK = "IC_book";
    public const string CAMERA = "IC_camera";
    public const string FRIENDS = "IC_friends";
    public const string FRIEND_ADD = "IC_friend_add";
    public const string FRIEND_REMOVE = "IC_friend_remove";
    public const string PROFILE = "IC_profile";
    public const string MAIL = "IC_mail";
    public const string GUEST_BOOK = "IC_guest_book";
    public const string QUEST = "IC_quest";
    public const string MINI_GAME = "IC_mini_game";
    public const string FEVER = "IC_fever";
    public const string EXHIBITION = "IC_exhibition";
    public const string SETTINGS = "IC_settings";
    public const string TURN = "IC_turn";
    public const string HOME = "IC_home";
    public const string AD = "IC_ad";

    // Settings and notices
    public const string MUSIC = "IC_music";
    public const string SOUND = "IC_sound";
    public const string BELL = "IC_bell";
    public const string LANGUAGE = "IC_language";
    public const string DISPLAY = "IC_display";
    public const string SPEED = "IC_speed";
    public const string SUN = "IC_sun";
    public const string CLOUD_SAVE = "IC_cloud_save";
    public const string CLOUD_LOAD = "IC_cloud_load";
    public const string SUPPORT = "IC_support";
    public const string DOCUMENT = "IC_document";
    public const string SHIELD = "IC_shield";
    public const string KEY = "IC_key";
    public const string EXIT = "IC_exit";
    public const string LOCK = "IC_lock";
    public const string CLOCK = "IC_clock";
    public const string WARNING = "IC_warning";
    public const string TIP = "IC_tip";
    /// <summary>
    /// Not the same as CHECK, which belongs to the white signs meant for coloured buttons.
    /// </summary>
    public const string TICK = "IC_tick";
    public const string EDIT = "IC_edit";
    public const string TRASH = "IC_trash";
    public const string STORE = "IC_store";
    public const string SEARCH = "IC_search";

    // White signs, for coloured buttons
    public const string CHECK = "IC_check";
    public const string CLOSE = "IC_close";
    public const string PLUS = "IC_plus";
    public const string MINUS = "IC_minus";
    public const string LEFT = "IC_left";
    public const string RIGHT = "IC_right";
    public const string UP = "IC_up";
    public const string DOWN = "IC_down";
    public const string PLAY = "IC_play";
    public const string SKIP = "IC_skip";
    public const string INFO = "IC_info";
    public const string QUESTION = "IC_question";
    public const string REFRESH = "IC_refresh";
    public const string RESET = "IC_reset";
    /// <summary>
    /// A separate sprite from TURN, which stands among the places and features.
    /// </summary>
    public const string ROTATE = "IC_rotate";
    public const string SCALE = "IC_scale";
    public const string MOVE = "IC_move";
    public const string COPY = "IC_copy";
    public const string SHARE = "IC_share";
    /// <summary>
    /// A separate sprite from CLOUD_SAVE, which stands among the settings and notices.
    /// </summary>
    public const string SAVE = "IC_save";
    public const string EYE = "IC_eye";
    public const string TARGET = "IC_target";

    // The bonus offers
    public const string BONUS_RECOVERY = "icon_ads_recovery";
    /// <summary>
    /// The bonus offers begin with "icon_ads_" where the other sprites here begin with "IC_", so
    /// code that relies on the common prefix would miss them.
    /// </summary>
    public const string BONUS_FOOD = "icon_ads_food";
    /// <summary>
    /// The value says "automanage" where the constant says CARE, so a search for one won't find the
    /// other.
    /// </summary>
    public const string BONUS_CARE = "icon_ads_automanage";

    // Pointers and effects
    public const string HAND = "IC_hand";
    /// <summary>
    /// HelperPointerData has a HAND and an ARROW too, but those are the numbers 1 and 2 for a
    /// pointer's type, not sprite names.
    /// </summary>
    public const string ARROW = "IC_arrow";
    public const string BUBBLE = "IC_bubble";
    /// <summary>
    /// A second bubble sprite beside BUBBLE, chosen by name and not by tinting the first.
    /// </summary>
    public const string BUBBLE_CLEAR = "IC_bubble_clear";
    public const string SPARKLE = "IC_sparkle";
    public const string RAYS = "IC_rays";
    public const string GLOW = "IC_glow";
    public const string WAVE = "IC_wave";

    /// <summary>The sprite of a name. A name that has no file is a fault of the code, and throws.</summary>
    public static Sprite Find(string name) => Catalog.Get<Sprite>($"{UIMgr.ATLAS_PATH}/{name}");
}
