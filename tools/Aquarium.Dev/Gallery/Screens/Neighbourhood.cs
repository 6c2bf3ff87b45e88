/*
 * Fills a game's service with sixteen other players, one after another. Each signs in through a
 * client of its own, and the list its name is in decides whether it befriends the player, asks, is
 * asked or is put up as a recommendation. TankOf makes their saves out of the player's own, with a
 * layout from Gardens.
 */
using Aquarium.Online;
using Aquarium.Testing;
using static Aquarium.Testing.OtherPlayers;

namespace Aquarium.Dev;

/// <summary>Other players on a game's service, who befriend the player, sign their guest book and show their tanks.</summary>
internal static class Neighbourhood
{
    private static readonly string[] FRIENDS = ["Marina", "Captain Kelp", "Pearl", "Otto", "Sandy Shores", "Noor", "Bubbles99", "Yuki"];
    private static readonly string[] ASKING = ["Coralie", "Barnaby", "Tidepool Tom"];
    private static readonly string[] ASKED = ["Anemone Annie", "Gill"];
    private static readonly string[] STRANGERS = ["Shelly", "Deep Dan", "Lumi"];

    private static readonly string[] NOTES =
    [
        "Hello from next door!",
        "Where did you find that castle?",
        "So calm. I stayed for ages.",
        "Your koi are enormous!",
        "What a lovely tank! I followed your goldfish all round the kelp. Come and see my new jellies, they glow at night.",
    ];

    /// <summary>Peoples the service. Everybody but the last to ask has the player's fish in a garden of their own.</summary>
    public static TestGame WithNeighbours(this TestGame game)
    {
        string me = BackendManager.Instance.MyInDate;
        var own = Services.Get<ServiceClient>();
        // The lists are joined in this order, so the index is 0 to 7 for friends, 8 to 10 for
        // those asking, 11 and 12 for those asked and 13 to 15 for strangers. It also picks the
        // garden, and the note for the first five.
        foreach (var (i, name) in FRIENDS.Concat(ASKING).Concat(ASKED).Concat(STRANGERS).Index())
        {
            using var other = game.NewPlayer(name, game.DataFolder);
            string key = other.Account!.InDate;
            if (name != ASKING[^1])
            {
                var save = TankOf(game, $"{name}'s Reef", Gardens.Of(i));
                Ok(() => other.WriteSave(save));
            }

            if (FRIENDS.Contains(name) || ASKING.Contains(name))
            {
                Ok(() => other.RequestFriend(me));
            }

            if (FRIENDS.Contains(name))
            {
                // Comes after the request above, as there must be one to accept.
                Ok(() => own.AcceptRequest(key));
            }
            else if (ASKED.Contains(name))
            {
                Ok(() => own.RequestFriend(key));
            }
            else if (STRANGERS.Contains(name))
            {
                double today = game.Time.GetUtcNow().UtcDateTime.ToOADate();
                Ok(() => other.SetRandomEntry(BackendManager.RECOMMENDED_FRIEND_UUID, today));
            }

            if (i < NOTES.Length)
            {
                Ok(() => other.SendMessage(me, NOTES[i]));
            }

            // Moves the clock on so that requests and notes carry different times; over sixteen
            // players this comes to 4 hours and 32 minutes.
            game.Time.Advance(TimeSpan.FromMinutes(17));
        }

        // Marks two notes as read, so that the guest book shows read and unread ones together.
        foreach (var entry in Ok(own.ListMessages).TakeLast(2))
        {
            Ok(() => own.ReadMessage(entry.InDate));
        }

        // Asked for last, when all notes are on the service.
        BackendManager.Instance.GetReceivedMessageList(isBackgroundMode: true, null);
        return game;
    }

    private static Dictionary<string, string> TankOf(TestGame game, string name, TankDecoData garden)
    {
        var tank = game.Profile.tank;
        (string ownName, tank.fishbowlName) = (tank.fishbowlName, name);
        (var ownGarden, tank.Current.deco) = (tank.Current.deco, garden);
        // The JSON is made from the live data, so the neighbour's name and garden are swapped in
        // just for this call and the player's own are put back after it. Everything else in the
        // save, the fish included, stays the player's.
        var save = DataMgr.Instance.ToJson();
        (tank.fishbowlName, tank.Current.deco) = (ownName, ownGarden);
        return save;
    }
}
