namespace Aquarium.Game.UI;

public sealed partial class UI_FishHatcheryScene
{
    /// <summary>The names of the hatchery's buttons, which tutorials and tests find them by.</summary>
    public static class Names
    {
        public const string TURN_ON = "TurnOn_Btn";
        public const string HATCH = "Hatch_Btn";
        public const string HATCH_AD = "HatchAds_Btn";
        public const string AUTO_SELECT = "AutoSelect_Btn";
    }
}
