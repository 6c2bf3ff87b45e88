namespace MiniGames;

public abstract partial class UI_MiniGameSceneBase
{
    /// <summary>The names of the lobby's buttons, which tests and bots find them by.</summary>
    public static class Names
    {
        public const string LEADERBOARD = "Leaderboard_Btn";
        public const string START = "Start_Btn";
    }
}
