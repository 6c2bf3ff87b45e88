/*
 * Makes the same eleven set-ups for each mini-game type. InLobby lets Enter add the rivals and
 * bring a bot into the game's lobby, then hands game and bot to the entry's own steps. Those tap
 * through panels, play and lose, show prizes, or stop a run midway with Freeze.
 */
using Aquarium.Testing;
using MiniGames;

namespace Aquarium.Dev;

/// <summary>The four screens of each mini-game, their panels, and the courses early and late in a run.</summary>
internal sealed class MiniGameScreens : ScreenGallery
{
    private static readonly string[] RIVALS = ["Captain Finn", "Mochi", "Sir Bubbles", "Luna", "Pip"];

    protected override IEnumerable<ScreenSetUp> Screens() => Enum.GetValues<eMiniGameType>().SelectMany(type => new[]
    {
        InLobby(type, "UI_MiniGameScene", (_, _) => { }),
        InLobby(type, "UI_MiniGameScene-tips", (game, _) => game.Tap("Tips_Btn")),
        InLobby(type, "UI_MiniGameLeaderboardPopup", (game, _) => game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD)),
        InLobby(type, "UI_MiniGameScene-empty", (_, _) => { }, rivals: []),
        InLobby(type, "UI_MiniGameLeaderboardPopup-empty", (game, _) => game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD), rivals: []),
        InLobby(type, "UI_MiniGameLeaderboardPopup-prizes", (game, _) => game.Tap(UI_MiniGameSceneBase.Names.LEADERBOARD).Tap(Controls.REWARD)),
        InLobby(type, "UI_MiniGameResultPopup", (game, bot) =>
        {
            bot.Start().PlayTo(12).Lose();
            game.Run(2);
        }),
        InLobby(type, "UI_MiniGameResultPopup-box", (game, bot) =>
        {
            // Raises the record to the box's price before the run starts, so that the result that
            // follows has a box to offer.
            bot.Run.GachaHandler.Record.SetPoint(bot.Run.GachaHandler.Cost);
            bot.Start().PlayTo(4).Lose();
            game.Run(2.6);
        }),
        InLobby(type, "UI_MiniGameRewardPopup", (_, bot) => ShowPrizes(bot.Run.Info)),
        InLobby(type, "Course", (game, bot) => Freeze(game, bot.Start().PlayTo(9))),
        InLobby(type, "Course-late", (game, bot) => Freeze(game, bot.Start().PlayTo(56))),
    });

    /// <summary>
    /// Null means the five usual rivals, while an empty list means none, as in the empty views.
    /// Points are added to the save so that the lobby has some to show.
    /// </summary>
    private static ScreenSetUp InLobby(eMiniGameType type, string name, Action<TestGame, MiniGameBot> open, string[]? rivals = null) =>
        new($"{type}-{name}", game => open(game, Enter(game, type, rivals ?? RIVALS))) { Profile = Profiles.Mid + SomePoints };

    private static void SomePoints(UserData player)
    {
        var games = player.miniGames;
        games.fishUpData.rewardPoint = games.flappyFishData.rewardPoint = games.angryFishData.rewardPoint = 5;
    }

    private static MiniGameBot Enter(TestGame game, eMiniGameType type, string[] rivals)
    {
        foreach (var (place, rival) in rivals.Index())
        {
            // Scores fall by 13 a place: 64, 51, 38, 25 and 12. A sixth rival would get -1.
            game.AddRival(rival, type, 64 - (place * 13));
        }

        // The games turn the window upright as they open; one that is turned afterwards must still show them well.
        bool isTurned = game.Display.IsLandscape;
        // The orientation is noted before entering and put back after it; the step then lets the
        // screen lay itself out again before any tap.
        var bot = MiniGameBot.Enter(game, type);
        game.Display.IsLandscape = isTurned;
        game.Step();
        return bot;
    }

    /// <summary>Each game's picture shows another kind of prize.</summary>
    private static void ShowPrizes(MiniGameInfo info)
    {
        eRewardType[] kinds = [eRewardType.Fish, eRewardType.Deco, eRewardType.Coin];
        // The range starts at the type's number: type 0 shows a fish, a decoration and coins, type
        // 1 the last two, type 2 only coins. The order of kinds therefore depends on the enum's
        // values.
        var rows = kinds[(int)info.Type..].Select(kind => TableMgr.Instance.Gacha.TableRowDataList.First(row => row.RewardType == kind));
        UIMgr.Instance.Remove(UIMgr.Instance.CurrentScene);
        info.Screens.Reward.Open(rewards => rewards.gachaIdxList = [.. rows.Select(row => row.Index)]);
    }

    private static void Freeze(TestGame game, MiniGameBot bot)
    {
        // Runs on briefly, longer for AngryFish, and then pauses the run so that the course stands
        // still for the picture.
        game.Run(bot.Run.Info.Type == eMiniGameType.AngryFish ? 1 : 0.2);
        bot.Run.Pause = true;
    }
}
