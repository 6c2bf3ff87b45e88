using Aquarium.Online;

namespace Aquarium.Game.Tests;

/// <summary>What the tests of the online screens share.</summary>
public abstract class SocialTest : BackendTest
{
    protected static string Key(ServiceClient player) => player.Account!.InDate;

    protected static Fishbowl ShownBowl => GameMgr.Instance.FishbowlHandler.Current!.fishbowl;

    protected static TestGame Taps(TestGame game, params string[] controls) =>
        Settle(controls.Aggregate(game, (played, control) => played.Tap(control)));

    protected static void AssertToast(TestGame game, string key, params object[] values) =>
        Assert.Equal(Localization.Format(key, values), Settle(game).ToastMessage);

    /// <summary>Lets all that the game remembers of the service's answers grow stale.</summary>
    protected static TestGame Later(TestGame game)
    {
        game.Time.Advance(TimeSpan.FromMinutes(2));
        return game;
    }

    protected static TestGame Search(TestGame game, string nickname) => Taps(game.Tap("Search_Input").Type(nickname), "Search_Btn");

    protected static TestGame OpenMailbox(TestGame game) => Taps(Later(game), UI_MainScene.Names.SETTING, "Mailbox_Btn");

    /// <summary>Another player whose tank can be visited.</summary>
    protected ServiceClient Keeper(TestGame game, string nickname)
    {
        var keeper = Other(game, nickname);
        var save = DataMgr.Instance.ToJson();
        Ok(() => keeper.WriteSave(save));
        return keeper;
    }

    protected ServiceClient Friend(TestGame game, string nickname)
    {
        var (friend, own, me) = (Keeper(game, nickname), OwnClient, Backend.MyInDate);
        Ok(() => friend.RequestFriend(me));
        Ok(() => own.AcceptRequest(Key(friend)));
        return friend;
    }

    /// <summary>Has a new player sign the guest book, at an even second, which offers an advertisement, or at an odd one.</summary>
    protected void Sign(TestGame game, string nickname, bool offersAd = false, string text = "Hello")
    {
        var (writer, me, now) = (Keeper(game, nickname), Backend.MyInDate, game.Time.GetUtcNow());
        game.Time.Advance(TimeSpan.FromSeconds(60 - now.Second + (offersAd ? 8 : 7)));
        Ok(() => writer.SendMessage(me, text));
    }
}
