namespace Aquarium.Game.UI;

public sealed partial class UI_MainScene
{
    /// <summary>The names of the main scene's buttons, which tutorials and tests find them by.</summary>
    public static class Names
    {
        public const string FOOD = "Food_Btn";
        public const string FISH_CARE = "FishMng_Btn";
        public const string SETTING = "Setting_Btn";
        public const string GACHA = "Gacha_Btn";
        public const string COLLECTION = "Collection_Btn";
        public const string MINI_GAME = "MiniGame_Btn";
        public const string SOCIAL = "Social_Btn";
        public const string EXHIBITION = "Exhibition_Btn";
        public const string SKIP = "Skip_Btn";

        // The switcher's button of the own tank, and the own tank's row of actions.
        public const string MY_TANK = "MyTank_Btn";
        public const string SPECIAL = "Special_Btn";
        public const string PLACEMENT = "Placement_Btn";
        public const string HATCHERY = "Hatchery_Btn";
        public const string DECO = "Deco_Btn";
        public const string DECO_SHOP = "DecoShop_Btn";
    }
}
