/*
 * Takes still pictures of the game's animated shows and of full bowls. Stills turns one show and a
 * list of moments into one subject per moment, and FullBowl makes one per stage. Each subject
 * starts its own game when drawn, triggers the show, runs to the moment and captures. The static
 * properties look up the handlers on each use, so the lambdas built in Subjects find the game that
 * is running by then.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>Stills from the game's shows, each named after its show and the second at which it was taken.</summary>
internal sealed class ShowGallery : IGallerySource
{
    private static GameMgr Game => GameMgr.Instance;

    private static FishbowlHandler Bowls => Game.FishbowlHandler;

    /// <summary>
    /// Follows the stage shown at the time of the call, so it must be read after a game has started
    /// and, in FullBowl, after the bowl is opened.
    /// </summary>
    private static FishbowlData Bowl => Bowls.ShownStage!.FishbowlData!;

    public IEnumerable<GallerySubject> Subjects() =>
    [
        .. Enumerable.Range(FishbowlHandler.FIRST_STAGE, FishbowlTable.LAST_STAGE).Select(FullBowl),
        .. Stills("feeding", () => Bowls.Feed(Bowl), 2, 8),
        .. Stills("fever", () => Game.CoinFeverHandler.TurnOn(), 2.5),
        .. Stills("evolution", () => Bowls.QuickFishEvolution(), 1, 2.8, 3.2, 3.6),
        .. Stills("send", () => Bowls.FishSend(Bowl.fishDataList[0]), 0.6, 3, 4.8, 7.2, 9.5),
        .. Stills("quick_send", QuickSend, 0.8, 8.9),
        .. Stills("mileage", ClaimMileage, 5.5),
        .. Stills("lucky_box", () => Game.LuckyBoxHandler.Gacha(eGachaType.Gold), 1, 2.4, 3.8),
        .. Stills("oxygen", () => Refill(eFishbowlPropertyType.Oxygen), 2),
        .. Stills("temperature", () => Refill(eFishbowlPropertyType.Temperature), 2),
        .. Stills("pollution", () => Refill(eFishbowlPropertyType.Pollution), 1),
    ];

    /// <summary>
    /// Moments count from the start of the show, each in a fresh game: 2 and 8 for "feeding" give
    /// feeding_2.0 and feeding_8.0, the latter run for the full eight seconds. The invariant format
    /// keeps the decimal point in names whatever the machine's culture.
    /// </summary>
    private static IEnumerable<GallerySubject> Stills(string show, Action begin, params double[] moments) =>
        moments.Select(moment => new GallerySubject("shows", FormattableString.Invariant($"{show}_{moment:0.0}"), studio =>
        {
            using var game = TestGame.Start(Profiles.Mid, new TestOptions { Renderer = studio.Renderer });
            begin();
            return game.Run(moment).Capture();
        }));

    /// <summary>A bowl filled to its capacity, once its schools have had time to spread.</summary>
    private static GallerySubject FullBowl(int fishbowlIdx) => new("schools", $"full_bowl_{fishbowlIdx}", studio =>
    {
        using var game = TestGame.Start(Profiles.Full, new TestOptions { Renderer = studio.Renderer });
        Bowls.CreateFishbowl(fishbowlIdx);
        // Buying goes on until the handler refuses another egg, so the loop relies on the
        // profile's means outlasting the bowl's capacity.
        while (Bowls.IsBuyableFishEgg())
        {
            Bowls.BuyFishEgg(fishbowlIdx);
        }

        // Comes after the loop so that the boost reaches the whole list, including the last egg
        // bought.
        Bowls.QuickFishGrowthBoostMax(Bowl.fishDataList);
        return game.Run(25).Capture();
    });

    private static void Refill(eFishbowlPropertyType type) => Bowls.RecoveryProperty(Bowl.GetPropertyData(type)!, isPaid: false);

    private static void QuickSend()
    {
        // The fish are grown to the maximum first, so that the quick send finds fish ready to go.
        Bowls.QuickFishGrowthBoostMax(Bowl.fishDataList);
        Bowls.QuickFishSend(Bowl.fishDataList);
    }

    private static void ClaimMileage()
    {
        // The own tank is opened before the claim, so that the reward plays there rather than in
        // the profile's stage.
        Bowls.CreateFishbowl(FishbowlHandler.OWN_TANK);
        Game.HatcheryHandler.GetMileageRewardFish();
    }
}
