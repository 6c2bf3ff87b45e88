/*
 * Lets the player choose fish of the current bowl and boosts, sells or sends them together,
 * depending on the mode in the param. OnSetup shows the mode's controls, lists the fish that
 * IsCandidate admits and makes a first choice through SelectUpTo. Slider moves and taps then edit
 * m_selectedFishDataList, which the three action buttons pass on. Each change to that list must
 * end in ShowSelection, or marks, cost and buttons fall out of step with it.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Fishes;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>Boosts, sells or sends many fish of the current bowl at once.</summary>
[UIPrefabPath("UI/Popup/UI_FishQuickManagePopup")]
public sealed partial class UI_FishQuickManagePopup : UIPopup<UI_FishQuickManagePopupParam>
{
    /// <summary>
    /// The highest star count chosen on opening; it must lie within the slider's range of 1 to
    /// TOP_RARITY.
    /// </summary>
    private const int FIRST_RARITY = 3;
    private const int TOP_RARITY = 5;

    private readonly List<FishbowlFishData> m_selectedFishDataList = [];
    private UILabel m_titleText = null!;
    private UILabel m_descText = null!;
    private UINode m_rarityObj = null!;
    private UINode[] m_rarityStars = [];
    private UI_SliderItem m_raritySliderItem = null!;
    private UI_FishQuickContainer m_fishQuickContainer = null!;
    private UIButton m_boostBtn = null!;
    private UILabel m_boostBtnCostText = null!;
    private UIButton m_sellBtn = null!;
    private UIButton m_sendBtn = null!;
    private eFishQuickManagePopupType m_type;
    private List<FishbowlFishData> m_fishDataList = [];

    /// <summary>What is done with the chosen fish.</summary>
    public enum eFishQuickManagePopupType
    {
        Boost = 0,
        Sell = 1,
        Send = 2,
    }

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    private static UserData Profile => DataMgr.Instance.userData;

    private bool IsBoost => m_type == eFishQuickManagePopupType.Boost;

    private bool IsSend => m_type == eFishQuickManagePopupType.Send;

    protected override void OnSetup(UI_FishQuickManagePopupParam quick)
    {
        // Must come first: ShowMode, IsCandidate, the sorting and CostOf all read the mode.
        m_type = quick.type;
        ShowMode();
        // The order decides who gets the coins in SelectUpTo: fewest stars first, then the least
        // missing growth. Outside a boost the second key is 0 for all, so idx settles ties.
        m_fishDataList =
        [
            .. (Profile.fishbowl.GetCurrentFishbowlData()?.fishDataList ?? []).Where(IsCandidate)
                .OrderBy(RarityOf).ThenBy(fish => IsBoost ? MissingGrowthOf(fish) : 0).ThenBy(fish => fish.idx),
        ];
        var entries = m_fishDataList.ConvertAll(fish => new UI_FishQuickRowItemData { fishData = fish });
        m_fishQuickContainer.SetData(m_type, entries, OnFishTapped);
        m_raritySliderItem.SetValueQuietly(FIRST_RARITY);
        // Called directly, so the first choice does not rely on the slider raising Changed.
        SelectUpTo(FIRST_RARITY);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_raritySliderItem.WholeNumbers = true;
        m_raritySliderItem.SetRange(1, TOP_RARITY);
        m_raritySliderItem.Changed += value => SelectUpTo((int)value);
        m_boostBtn.SetClickEvent(_ => Bowls.QuickFishGrowthBoostMax(m_selectedFishDataList, OnBoosted));
        m_sellBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_FishSellPopup>(
            new UI_FishSellPopupParam { fishDataList = m_selectedFishDataList, isQuickSell = true }));
        m_sendBtn.SetClickEvent(_ => Bowls.QuickFishSend(
            m_selectedFishDataList, SendResult.Then(UI_FishGrowthManagePopup.ReturnFrom<UI_FishQuickManagePopup>)));
    }

    private static int RarityOf(FishbowlFishData fish) => fish.Row?.StarRarity ?? 0;

    /// <summary>
    /// With 500 points needed to the final level and 120 grown, 380 are missing. Without a table
    /// row the need counts as 0.
    /// </summary>
    private static double MissingGrowthOf(FishbowlFishData fish) =>
        (fish.Row?.GetGrowthNeedPointFromCurrentLevelToFinal(fish.level) ?? 0) - fish.growthPoint;

    /// <summary>
    /// Sending also needs a table row, since the Row.IsSpecial pattern fails on a null Row.
    /// </summary>
    private bool IsCandidate(FishbowlFishData fish) => m_type switch
    {
        eFishQuickManagePopupType.Boost => !fish.IsGrowthFinish && !Bowls.IsEvolution(fish),
        eFishQuickManagePopupType.Sell => fish.IsGrowthFinish,
        _ => fish is { IsGrowthFinish: true, Row.IsSpecial: false } && GameMgr.Instance.FishHandler.IsFishCreatable(fish.idx),
    };

    private void ShowMode()
    {
        (m_titleText.Key, m_fishQuickContainer.EmptyText.Key) = m_type switch
        {
            eFishQuickManagePopupType.Boost => (Texts.BtnQuickBoost, Texts.StatusBoostNoFish),
            eFishQuickManagePopupType.Sell => (Texts.BtnQuickSell, Texts.StatusSellNoFish),
            _ => (Texts.BtnQuickSend, Texts.StatusSendNoFish),
        };
        m_descText.SetActive(IsSend);
        m_rarityObj.SetActive(!IsSend);
        m_boostBtn.Owner.SetActive(IsBoost);
        m_sellBtn.Owner.SetActive(m_type == eFishQuickManagePopupType.Sell);
        m_sendBtn.Owner.SetActive(IsSend);
    }

    /// <summary>Chooses the fish of at most so many stars. A boost passes over each that the coins no longer cover.</summary>
    private void SelectUpTo(int rarity)
    {
        // A rarity of 3 fills the stars at 0, 1 and 2 and empties the rest.
        for (var i = 0; i < m_rarityStars.Length; i++)
        {
            ((UIImage)m_rarityStars[i]).Sprite = Icons.Find(i < rarity ? Icons.STAR : Icons.STAR_EMPTY);
        }

        m_selectedFishDataList.Clear();
        var total = 0;
        // In send mode nothing passes this filter, so the choice starts empty and grows by taps
        // alone.
        foreach (var fish in m_fishDataList.Where(fish => !IsSend && RarityOf(fish) <= rarity))
        {
            // With 100 coins and costs of 60, 50 and 30, the first fish is taken, the second would
            // make 110 and is passed over, and the third fits at 90.
            if (Profile.currency.IsEnoughCoin(total + CostOf(fish)))
            {
                total += CostOf(fish);
                m_selectedFishDataList.Add(fish);
            }
        }

        ShowSelection();
    }

    private int CostOf(FishbowlFishData fish) => IsBoost ? FishbowlHandler.GetGrowthBoostMaxCost(fish) : 0;

    private void OnFishTapped(UISelectedItemData? itemData)
    {
        // Remove answers whether the fish was chosen, so one call both tests and unchooses it.
        // Coins are not checked here: a tap may exceed them, and ShowSelection then disables the
        // button.
        if (itemData is UI_FishQuickRowItemData entry && !m_selectedFishDataList.Remove(entry.fishData))
        {
            m_selectedFishDataList.Add(entry.fishData);
        }

        ShowSelection();
    }

    private void ShowSelection()
    {
        var totalCost = m_selectedFishDataList.Sum(CostOf);
        m_fishQuickContainer.UpdateSelectedList(m_selectedFishDataList);
        m_boostBtnCostText.Text = Numbers.Plain(totalCost);
        // All three share one condition, as ShowMode leaves just one in sight. The count matters
        // because an empty choice costs 0, which alone would not disable them.
        m_boostBtn.IsInteractable = m_sellBtn.IsInteractable = m_sendBtn.IsInteractable =
            m_selectedFishDataList.Count > 0 && Profile.currency.IsEnoughCoin(totalCost);
    }

    private void OnBoosted(int code, List<Fish>? boosted)
    {
        // On any other code the popup stays open with its choice untouched.
        if (code == ResultCode.DONE)
        {
            boosted?.ForEach(fish => fish.Run());
            UIMgr.Instance.GetPopup<UI_FishGrowthManagePopup>()?.Refresh();
            OnCloseBtnClick(null);
        }
    }
}
