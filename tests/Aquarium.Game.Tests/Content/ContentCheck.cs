/*
 * Collects everything wrong with the table rows into one list of faults, rather than stopping at
 * the first. OfTables makes a check, loads the tables with the fault list as listener, runs the
 * seven groups of rules and returns the faults as text. The groups build audits through Audit,
 * which share that list, and use the small lookups below for questions that span several tables.
 */
namespace Aquarium.Game.Tests;

/// <summary>Reads the content strictly, where the game forgives, and lists all that its rules would trip over.</summary>
internal sealed partial class ContentCheck
{
    private const int TUTORIAL_EGGS = 5;
    private const int MOST_FEVER_COINS_A_SECOND = 100;

    private static readonly SchoolHabit[] SCHOOLS =
        [SchoolHabit.SURFACE, SchoolHabit.MIDDLE, SchoolHabit.BOTTOM, SchoolHabit.DRIFTER, SchoolHabit.CRUISER];

    private readonly List<TableFault> m_faults = [];
    private readonly TableMgr m_tables = TableMgr.Instance;

    private List<string> Faults => m_faults.ConvertAll(fault => fault.ToString());
    private List<FishTableRowData> AllFish => m_tables.Fish.TableRowDataList;

    /// <summary>The faults of the rows, their references and their texts. The run's tables must not be loaded yet.</summary>
    public static List<string> OfTables()
    {
        var check = new ContentCheck();
        // Passing Add puts the faults found while loading into the same list, ahead of those of
        // the rules that follow.
        check.m_tables.Initialize(check.m_faults.Add);
        check.CheckFish();
        check.CheckBowls();
        check.CheckDecorations();
        check.CheckDefaultLayout();
        check.CheckShop();
        check.CheckPrizes();
        check.CheckProgress();
        return check.Faults;
    }

    /// <summary>
    /// Every audit starts with two rules for free: the table has rows, and each index is above 0.
    /// </summary>
    private TableAudit<T> Audit<T>(string name, TableRowData<T> table) where T : TableRowData<T>, new() =>
        new TableAudit<T>(m_faults, name, table).Holds(table.Dict.Count > 0, "has no rows").Positive(row => row.Index);

    /// <summary>
    /// False for a fish that does not exist as well as for a special one, so rules built on it also
    /// catch dangling references.
    /// </summary>
    private bool IsOrdinary(int fish) => m_tables.Fish[fish] is { IsSpecial: false };

    /// <summary>
    /// 0 stands for no package, which works because the audit of shop_package allows only indexes
    /// above 0.
    /// </summary>
    private bool IsPackaged(eRewardType type, int index) => m_tables.ShopPackageReward.FindPackageIndexByItem(type, index) != 0;

    private bool IsPrize(eRewardType type, int index) =>
        m_tables.Gacha.TableRowDataList.Any(row => row.RewardType == type && row.RewardRefIdx == index);

    /// <summary>
    /// Any merge row counts, but of the mileage rows only the first one does. A null first row
    /// equals no fish.
    /// </summary>
    private bool IsHatched(int fish) =>
        m_tables.FishMerge.TableRowDataList.Any(row => row.RefFishIdx == fish)
        || m_tables.FishMileage.TableRowDataList.GetSafe(0)?.RefFishIdx == fish;

    /// <summary>
    /// Localization.Language is shared state, so it is set for each lookup and put back to the
    /// fallback afterwards. ToList must run before that reset; a lazy query would switch the
    /// language later, when the caller reads it.
    /// </summary>
    private static List<string> Translations(string key)
    {
        var texts = Localization.KnownLanguages.Select(language =>
        {
            Localization.Language = language;
            return Localization.Get(key);
        }).ToList();
        Localization.Language = Localization.FALLBACK_LANGUAGE;
        return texts;
    }

    private static bool CoversStages(List<int> amounts) =>
        amounts.Count == FishbowlTable.LAST_STAGE && amounts.All(amount => amount > 0);

    /// <summary>
    /// The list must begin with Egg, rise strictly and hold only defined levels. A repeated level
    /// fails because Distinct shortens the sequence; a skipped level passes, and an empty list
    /// fails.
    /// </summary>
    private static bool IsGrowthOrder(List<eFishLevelType> levels) =>
        levels is [eFishLevelType.Egg, ..] && levels.All(Enum.IsDefined) && levels.SequenceEqual(levels.Distinct().Order());

    private static bool IsSchool(string name) => SCHOOLS.Any(school => school.Name == name);
}
