/*
 * Keeps the player's choice of fish and turns it into points and eggs. A star tab or auto select
 * changes the filter or the choice and then calls RebuildMergeList, which refills the list, the
 * marks and the totals. A slider takes the shorter path through OnSliderValueChange, which leaves
 * the entries alone. The choice is static because the list's cells read it too, so OnSetup has to
 * clear it for each opening.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

// The merge view: which fish the player has chosen to trade in, and what they are worth.
public sealed partial class UI_FishHatcheryScene
{
    /// <summary>
    /// No tab sends 0, as they send 1 to MOST_STARS, so it is free to mean "drop the filter".
    /// </summary>
    private const int ALL_STARS = 0;
    private const int MOST_STARS = 5;
    private const string STAR_MARK = "Select_Img";
    private const string AUTO_MARK = "Check_Img";

    private static readonly RunLocal<Dictionary<int, int>> s_selectedFishDict = new(static () => []);
    private static readonly RunLocal<bool> s_autoSelect = new();

    private readonly MergeView m_mergeView = new();
    private readonly List<int> m_filteringList = [];

    /// <summary>How many of each species are chosen. It holds positive counts only.</summary>
    public static Dictionary<int, int> SelectedFishDict => s_selectedFishDict.Value;

    public static bool AutoSelect { get => s_autoSelect.Value; private set => s_autoSelect.Value = value; }

    /// <summary>
    /// Holding the sum to the cap keeps the room that GetRemainSelectFishAmount works out from
    /// going below zero.
    /// </summary>
    public static int SelectedFishTotalHatchPoint => Math.Min(SelectedPoints, HatcheryHandler.MAX_HATCH_POINT);

    private static int SelectedPoints => SelectedFishDict.Sum(choice => HatchPointOf(choice.Key) * choice.Value);

    /// <summary>How many more of a species, up to an amount, fit under the cap.</summary>
    public static int GetRemainSelectFishAmount(int fishIdx, int amount) => HatchPointOf(fishIdx) is > 0 and var points
        ? Math.Min(amount, (HatcheryHandler.MAX_HATCH_POINT - SelectedFishTotalHatchPoint) / points)
        : 0;

    /// <summary>
    /// A species without a table row is worth 0, so it adds nothing to the sum.
    /// </summary>
    private static int HatchPointOf(int fishIdx) => TableMgr.Instance.Fish[fishIdx]?.HatchPoint ?? 0;

    /// <summary>
    /// Removing the entry at zero or less is what keeps the dictionary to positive counts.
    /// </summary>
    private static void Choose(int fishIdx, int amount)
    {
        if (amount > 0)
        {
            SelectedFishDict[fishIdx] = amount;
        }
        else
        {
            SelectedFishDict.Remove(fishIdx);
        }
    }

    private void BindMergeView()
    {
        m_mergeView.turnOnBtn.SetClickEvent(OnTurnOnBtnClick);
        m_mergeView.autoSelectBtn.SetClickEvent(OnAutoSelectBtnClick);
        foreach (var (i, button) in m_mergeView.starBtns.Index())
        {
            button.SetClickEvent(_ => OnFiltering(i + 1));
        }
    }

    private void OnFiltering(int star)
    {
        if (star == ALL_STARS)
        {
            m_filteringList.Clear();
        }
        else
        {
            ToggleStar(star);
        }

        RebuildMergeList();
    }

    /// <summary>
    /// With auto select on, the old choice is dropped whole, since RebuildMergeList picks again
    /// from the stacks that pass the new filter.
    /// </summary>
    private void ToggleStar(int star)
    {
        if (AutoSelect)
        {
            SelectedFishDict.Clear();
        }

        // Remove returns false when the star was not in the filter, so one call both tests it and
        // turns it off.
        if (!m_filteringList.Remove(star))
        {
            m_filteringList.Add(star);
            return;
        }

        // ToList gathers the keys first, so that the loop does not walk the dictionary it is
        // changing.
        foreach (int fishIdx in SelectedFishDict.Keys.Where(idx => TableMgr.Instance.Fish[idx]?.StarRarity == star).ToList())
        {
            SelectedFishDict.Remove(fishIdx);
        }
    }

    private void OnAutoSelectBtnClick(SceneObject? go)
    {
        AutoSelect = !AutoSelect;
        if (!AutoSelect)
        {
            SelectedFishDict.Clear();
        }

        RebuildMergeList();
    }

    /// <summary>
    /// Does not rebuild the list: with auto select on, that would overwrite the amount the player
    /// has just set.
    /// </summary>
    private void OnSliderValueChange(int fishIdx, int amount)
    {
        Choose(fishIdx, amount);
        RefreshTotals();
        m_mergeView.mergeListContainer.Refresh();
    }

    private void RebuildMergeList()
    {
        // An empty filter lets every star through. The order matters beyond looks, as auto select
        // spends the cap from the top of this list, on the lowest rarities first.
        List<UI_FishMergeListItemData> entries =
        [
            .. from stack in DataMgr.Instance.userData.fish.fishDataList
               let row = TableMgr.Instance.Fish[stack.idx]
               where row is not null && (m_filteringList.Count == 0 || m_filteringList.Contains(row.StarRarity))
               orderby row.StarRarity, row.ListOrder
               select new UI_FishMergeListItemData(stack, row, OnSliderValueChange),
        ];

        foreach (var stack in AutoSelect ? entries.Select(entry => entry.fishData) : [])
        {
            // What was chosen of it before must not count against it.
            SelectedFishDict.Remove(stack.idx);
            // Each stack takes what fits in the room left by those before it. With room for 100
            // points, ten fish of 5 points take 50, then ten of 20 points get 50 / 20 = 2.
            Choose(stack.idx, GetRemainSelectFishAmount(stack.idx, stack.amount));
        }

        // The cells read their amounts from the dictionary, so they are filled after auto select
        // has chosen.
        m_mergeView.mergeListContainer.SetData(entries);
        RefreshMarks();
        RefreshTotals();
    }

    private void RefreshMarks()
    {
        m_mergeView.autoSelectBtn.Owner.Find(AUTO_MARK)!.SetActive(AutoSelect);
        foreach (var (i, button) in m_mergeView.starBtns.Index())
        {
            button.Owner.Find(STAR_MARK)!.SetActive(m_filteringList.Contains(i + 1));
        }
    }

    /// <summary>
    /// Part of an egg does not count: if an egg cost 100 points, 250 points would give 2. Below one
    /// whole egg the button is disabled.
    /// </summary>
    private void RefreshTotals()
    {
        const int CAP = HatcheryHandler.MAX_HATCH_POINT;
        int points = SelectedFishTotalHatchPoint;
        int eggs = points / HatcheryHandler.HATCH_POINT_PER_EGG;
        m_mergeView.amountText.Text = $"x {eggs}";
        m_mergeView.turnOnBtn.IsInteractable = eggs > 0;
        m_mergeView.progressItem.SetData(points, CAP, $"{points} / {CAP}P");
    }

    private void AskToMerge() => UIMgr.Instance.Create<UI_MessagePopup>(new UI_MessagePopupParam
    {
        title = Localization.Get(Texts.PopupHatcheryOpTitle),
        message = Localization.Format(
            Texts.PopupHatcheryOpDesc, SelectedFishDict.Values.Sum(), SelectedPoints / HatcheryHandler.HATCH_POINT_PER_EGG),
        okBtnEventHandler = () => Hatchery.CreateEgg(SelectedFishDict, OnMerged),
    });

    /// <summary>
    /// On any other code the view and the choice stay as they were. The choice is cleared before
    /// the rebuild, so that the totals do not count fish already traded.
    /// </summary>
    private void OnMerged(int code)
    {
        if (code == ResultCode.DONE)
        {
            ShowMergeView(false);
            ShowEggs();
            ShowMileage();
            SelectedFishDict.Clear();
            RebuildMergeList();
        }
    }

    private sealed class MergeView
    {
        public readonly UIButton[] starBtns = new UIButton[MOST_STARS];
        public UINode obj = null!;
        public UILabel amountText = null!;
        public UIButton turnOnBtn = null!;
        public UI_ProgressItem progressItem = null!;
        public UIButton autoSelectBtn = null!;
        public UI_FishMergeListContainer mergeListContainer = null!;
    }
}
