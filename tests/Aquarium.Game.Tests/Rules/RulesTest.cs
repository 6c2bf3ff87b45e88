namespace Aquarium.Game.Tests;

/// <summary>Short ways to the handlers and the profile of the running game.</summary>
public abstract class RulesTest
{
    protected const int GOLDFISH = 101;
    protected const int COMET = 102;
    protected const int SPECIAL_FISH = 108;

    protected static GameMgr Mgr => GameMgr.Instance;

    protected static FishbowlHandler Bowls => Mgr.FishbowlHandler;

    protected static TableMgr Tables => TableMgr.Instance;

    protected static UserData Player => DataMgr.Instance.userData;

    protected static FishbowlData Bowl => Player.fishbowl.GetFishbowlData(1)!;

    protected static FishbowlTableRowData BowlRow => Tables.Fishbowl[1]!;

    protected static List<Fish> LiveFish => Bowls.Current!.fishbowl.LiveFishList;

    protected static int Coins
    {
        get => Player.currency.coin;
        set => Player.currency.coin = value;
    }

    protected static TestGame Start(Action<UserData>? setUp = null) => TestGame.Start(Profiles.NoTutorials + setUp);

    protected static Action<UserData> Grown(params int[] species) =>
        player => Array.ForEach(species, idx => Profiles.AddGrownFish(player, Tables.Fish[idx]!));

    protected static Action<UserData> Young(eFishLevelType level, double growth = 0, int species = GOLDFISH) =>
        _ => Bowl.AddFish(new FishbowlFishData(species) { level = level, growthPoint = growth });

    protected static Action<UserData> Owning(int species, int copies) => player => Profiles.Own(player, Tables.Fish[species]!, copies);

    /// <summary>The codes that an operation has answered; later answers are added to the same list.</summary>
    protected static List<int> Answers(Action<Action<int>> operation)
    {
        var codes = new List<int>();
        operation(codes.Add);
        return codes;
    }

    protected static void AssertAnswer(int expected, Action<Action<int>> operation) => Assert.Equal([expected], Answers(operation));

    /// <summary>Checks the answer, or that there is none, and that the profile is exactly as it was.</summary>
    protected static void AssertRefused(int? expected, Action<Action<int>> operation)
    {
        var before = DataMgr.Instance.ToJson();
        Assert.Equal(expected is { } code ? [code] : [], Answers(operation));
        Assert.Equal(before, DataMgr.Instance.ToJson());
    }

    /// <summary>Ends the frame and the app, and starts again, so that only what was saved is left.</summary>
    protected static void Crash(TestGame game) => game.Step().Kill().Launch().UntilPlayable();

    /// <summary>Takes rows out of a loaded table.</summary>
    protected static void KeepRows<T>(ListTable<T> table, Predicate<T> keep)
        where T : TableRowData<T>, new()
    {
        table.TableRowDataList.FindAll(row => !keep(row)).ForEach(row => table.Dict.Remove(row.Index));
        table.PreProcess();
    }
}
