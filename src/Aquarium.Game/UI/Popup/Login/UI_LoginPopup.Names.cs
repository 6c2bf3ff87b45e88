namespace Aquarium.Game.UI;

public sealed partial class UI_LoginPopup
{
    /// <summary>The names of the sign-in buttons, which tests find them by.</summary>
    public static class Names
    {
        public const string GUEST = "Guest_Btn";
        public const string GOOGLE = "Google_Btn";
        public const string APPLE = "Apple_Btn";
        public const string ADDRESS = "Address";
        public const string COPY_ADDRESS = "CopyAddress_Btn";
    }
}
