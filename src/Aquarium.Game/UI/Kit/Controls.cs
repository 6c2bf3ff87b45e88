namespace Aquarium.Game.UI;

/// <summary>
/// The names of the controls that many screens share. Tutorials and tests find controls by these names, so a layout
/// names its controls through here and a renamed one shows at once wherever it is sought.
/// </summary>
public static class Controls
{
    public const string OK = "Ok_Btn";
    public const string CONFIRM = "Confirm_Btn";
    public const string CANCEL = "Cancel_Btn";
    public const string CLOSE = "Close_Btn";
    public const string BACK = "Back_Btn";
    public const string SEND = "Send_Btn";
    public const string SELL = "Sell_Btn";
    public const string BOOST = "Boost_Btn";
    public const string REWARD = "Reward_Btn";
    public const string PURCHASE = "Purchase_Btn";
}
