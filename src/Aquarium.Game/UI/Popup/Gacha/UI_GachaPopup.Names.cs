namespace Aquarium.Game.UI;

public sealed partial class UI_GachaPopup
{
    /// <summary>The names of the three boxes' buttons, which tests find them by.</summary>
    public static class Names
    {
        public const string FREE_BOX = "Box1_Btn";
        public const string SILVER_BOX = "Box2_Btn";
        public const string GOLD_BOX = "Box3_Btn";
    }
}
