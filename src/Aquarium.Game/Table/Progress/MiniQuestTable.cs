/*
 * Groups the rows by quest type in PreProcess, so that a draw only looks up one type's list and
 * picks from it at random.
 */
namespace Aquarium.Game.Table;

/// <summary>The pool that mini quests are drawn from.</summary>
public sealed class MiniQuestTable : ListTable<MiniQuestTableRowData>
{
    private Dictionary<eQuestType, List<MiniQuestTableRowData>> m_groupDict = [];

    public override void PreProcess()
    {
        base.PreProcess();
        m_groupDict = GroupBy(row => row.questType);
    }

    public MiniQuestTableRowData? GetRandomMiniQuestsByType(eQuestType type) => m_groupDict.GetValueOrDefault(type).GetSafeRandom();
}
