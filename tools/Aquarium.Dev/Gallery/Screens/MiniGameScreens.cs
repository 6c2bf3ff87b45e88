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
        InLobby(type, "UI_MiniGameLeaderboardPopup", (game, _) => game.Tap("Leaderboard_Btn")),
        InLobby(type, "UI_MiniGameLeaderboardPopup-prizes", (game, _) => game.Tap("Leaderboard_Btn").Tap("Reward_Btn")),
        InLobby(type, "UI_MiniGameResultPopup", (game, bot) =>
        {
            bot.Start().PlayTo(12).Lose();
            game.Run(2);
        }),
        InLobby(type, "UI_MiniGameRewardPopup", (_, bot) => bot.Run.Info.Screens.OpenReward(new() { gachaIdxList = Prizes(type) })),
        InLobby(type, "Course", (game, bot) => Freeze(game, bot.Start().PlayTo(9))),
        InLobby(type, "Course-late", (game, bot) => Freeze(game, bot.Start().PlayTo(56))),
    });

    private static ScreenSetUp InLobby(eMiniGameType type, string name, Action<TestGame, MiniGameBot> open) => new($"{type}-{name}", game =>
    {
        foreach (var (place, rival) in RIVALS.Index())
        {
            game.AddRival(rival, type, 64 - (place * 13));
        }

        // The games turn the window upright as they open; one that is turned afterwards must still show them well.
        bool isTurned = game.Display.IsLandscape;
        var bot = MiniGameBot.Enter(game, type);
        game.Display.IsLandscape = isTurned;
        open(game.Step(), bot);
    })
    {
        Profile = Profiles.Mid + (player => player.miniGames.fishUpData.rewardPoint = player.miniGames.flappyFishData.rewardPoint = 5),
    };

    /// <summary>Each game's picture shows another kind of prize.</summary>
    private static List<int> Prizes(eMiniGameType type)
    {
        eRewardType[] kinds = [eRewardType.Fish, eRewardType.Deco, eRewardType.Coin];
        return [.. kinds[(int)type..].Select(kind => TableMgr.Instance.Gacha.TableRowDataList.First(row => row.RewardType == kind).Index)];
    }

    private static void Freeze(TestGame game, MiniGameBot bot)
    {
        game.Run(bot.Run.Info.Type == eMiniGameType.AngryFish ? 1 : 0.2);
        bot.Run.Pause = true;
    }
}
