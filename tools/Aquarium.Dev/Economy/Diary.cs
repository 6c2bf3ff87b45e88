/*
 * Records the play time at which a simulated player first reaches each milestone, under plain
 * string keys. Events come in through Note directly, while Review finds the milestones that show
 * in the profile and passes them to Note as well. PlayTimeTo reads the record back, both to end a
 * run at its goal and to judge the pace afterwards.
 */
using Aquarium.Testing;

namespace Aquarium.Dev;

/// <summary>Notes and prints when a simulated player first reaches each milestone.</summary>
internal sealed class Diary(TestGame game)
{
    public const string FIRST_EVOLUTION = "first evolution";
    public const string FIRST_SALE = "first sale";
    public const string EVERY_SPECIES = "every species";

    private static readonly int[] FIXED_PRICES =
        [LuckyBoxHandler.GACHA_COST_SILVER, LuckyBoxHandler.GACHA_COST_GOLD, .. FishbowlHandler.PRESET_PURCHASE_COST.Skip(1)];

    private readonly Dictionary<string, TimeSpan> m_reached = [];
    private readonly DateTimeOffset m_firstDay = game.Time.GetUtcNow();
    private readonly double m_firstSecond = Clock.UnscaledNow;

    /// <summary>The time with the game open.</summary>
    public TimeSpan Played => TimeSpan.FromSeconds(Clock.UnscaledNow - m_firstSecond);

    public static string Bowl(int idx) => $"bowl {idx}";

    public static string Coins(int amount) => FormattableString.Invariant($"{amount:N0} coins");

    public static string Text(TimeSpan time) => TimeText.HoursMinutesSeconds(time.TotalSeconds);

    public TimeSpan? PlayTimeTo(string milestone) => m_reached.TryGetValue(milestone, out var time) ? time : null;

    public void Note(string milestone)
    {
        // TryAdd refuses a key it already holds, so the first time stands and Review can run every
        // turn without printing a milestone twice.
        if (m_reached.TryAdd(milestone, Played))
        {
            // Days drops the part of a day, so 23 hours after the start is day 1 and 25 hours
            // after it is day 2.
            var day = (game.Time.GetUtcNow() - m_firstDay).Days + 1;
            Console.WriteLine($"  {milestone,-18} after {Text(Played),9} of play   day {day,3}   level {game.Profile.level.level,3}");
        }
    }

    /// <summary>Notes the milestones that can be read from the profile.</summary>
    public void Review()
    {
        var player = game.Profile;
        foreach (var bowl in player.fishbowl.fishbowlDataList.Skip(1))
        {
            Note(Bowl(bowl.idx));
        }

        // The price must be covered at the moment of the review; coins that came and went between
        // two reviews leave no note.
        foreach (var price in FIXED_PRICES.Where(player.currency.IsEnoughCoin))
        {
            Note(Coins(price));
        }

        if (player.collection.collectionDataList.Sum(page => page.CollectFishCount) == TableMgr.Instance.Fish.TableRowDataList.Count)
        {
            Note(EVERY_SPECIES);
        }
    }
}
