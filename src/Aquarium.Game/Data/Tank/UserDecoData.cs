/*
 * Keeps the player's decorations as stacks, beside two lists of marks. AddDeco checks the
 * decoration table, finds or creates the stack for the idx and raises its amount, and the queries
 * look up the same stacks through FindStack. Marks are independent of ownership: setting one
 * creates no stack.
 */
using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The decorations that the player owns, and the marks on those not yet looked at.</summary>
public sealed class UserDecoData
{
    [JsonPropertyName("deco")] public List<DecoData> decoDataList = [];

    /// <summary>Newly on sale.</summary>
    [JsonPropertyName("unlocked")] public List<int> unlockedDecoIdxList = [];

    /// <summary>Newly received.</summary>
    [JsonPropertyName("newest")] public List<int> newDecoIdxList = [];

    public int DecoTotalCount => Amounts.Total(decoDataList.Select(stack => stack.amount));

    public void AddDeco(int idx, bool addNewestDeco)
    {
        // An idx without a table row is ignored before a stack or a mark can be made for it.
        if (TableMgr.Instance.Deco[idx] is null)
        {
            return;
        }

        if (FindStack(idx) is not { } stack)
        {
            stack = new DecoData { idx = idx };
            decoDataList.Add(stack);
        }

        stack.amount = Amounts.Add(stack.amount, 1);
        if (addNewestDeco)
        {
            AddNewestDeco(idx);
        }
    }

    public void AddNewestDeco(int idx) => Mark(newDecoIdxList, idx);

    public void AddUnlockedDeco(int idx) => Mark(unlockedDecoIdxList, idx);

    public void AddUnlockedDeco(IEnumerable<int> idxList)
    {
        foreach (var idx in idxList)
        {
            AddUnlockedDeco(idx);
        }
    }

    public int GetDecoCount(int idx) => FindStack(idx)?.amount ?? 0;

    /// <summary>
    /// Rests on the stack's presence, not on its amount.
    /// </summary>
    public bool IsOwnedDeco(int idx) => FindStack(idx) is not null;

    private DecoData? FindStack(int idx) => decoDataList.FirstWith(idx, static stack => stack.idx);

    /// <summary>
    /// Marking an idx twice leaves one entry, in its first place.
    /// </summary>
    private static void Mark(List<int> marks, int idx)
    {
        if (!marks.Contains(idx))
        {
            marks.Add(idx);
        }
    }
}
