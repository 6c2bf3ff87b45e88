/*
 * Fills the catalog with what the UI later asks for by path. Register maps two path prefixes to
 * folders of drawings, ties single paths to icons, adds a template for each flying reward, and
 * then lets OverlayLooks and Helper add their own entries. The entries hold functions that find or
 * build the picture.
 */
namespace Aquarium.Game.UI;

/// <summary>Offers the UI's sprites, the looks of the overlays and the flying rewards in the catalog.</summary>
public static class UIResources
{
    public const string SHOP_FOLDER = "UI/Icons/Shop/";

    /// <summary>The content folder of the shop's banners and buff icons, which <see cref="SHOP_FOLDER"/> finds.</summary>
    public const string SHOP_DRAWINGS = "UI/Shop";

    private const float FLYER_SIZE = 104;

    public static void Register()
    {
        VectorSprite.Register($"{UIMgr.ATLAS_PATH}/", Icons.FOLDER);
        VectorSprite.Register(SHOP_FOLDER, SHOP_DRAWINGS);
        // These paths are tied to icons one by one, since their last part need not match the name
        // of the icon.
        Catalog.Register(UI_BowlCollectItem.REWARD_ONLY_ICON, () => Icons.Find(Icons.TROPHY));
        Catalog.Register("UI/Icons/Mailbox/IC_coin", () => Icons.Find(Icons.COIN));
        Catalog.Register("UI/Icons/Mailbox/IC_exp", () => Icons.Find(Icons.EXP));
        Catalog.Register($"{UIMgr.ATLAS_PATH}/icon_oxygen", () => Icons.Find(Icons.OXYGEN));
        Catalog.Register($"{UIMgr.ATLAS_PATH}/icon_temperature", () => Icons.Find(Icons.TEMPERATURE));
        Catalog.Register($"{UIMgr.ATLAS_PATH}/icon_pollution", () => Icons.Find(Icons.POLLUTION));

        RegisterFlyer("UI_Coin", Icons.COIN);
        RegisterFlyer("UI_Exp", Icons.EXP);
        RegisterFlyer("UI_TicketFood", Icons.TICKET_FOOD);
        RegisterFlyer("UI_TicketOxygen", Icons.TICKET_OXYGEN);
        RegisterFlyer("UI_TicketTemp", Icons.TICKET_TEMPERATURE);
        RegisterFlyer("UI_TicketPollution", Icons.TICKET_POLLUTION);
        OverlayLooks.Register();
        Helper.Register();
    }

    /// <summary>
    /// The name becomes the end of the template's path: "UI_Coin" is found as "UI/Effect/UI_Coin"
    /// and builds a coin icon 104 units square.
    /// </summary>
    private static void RegisterFlyer(string name, string icon) =>
        Catalog.RegisterTemplate($"UI/Effect/{name}", () => Kit.Icon(icon, FLYER_SIZE));
}
