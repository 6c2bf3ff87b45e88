using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>Shows what a sale brings, and makes it.</summary>
[UIPrefabPath("UI/Popup/UI_FishSellPopup")]
public sealed partial class UI_FishSellPopup : UIPopup<UI_FishSellPopupParam>
{
    // Kinds named in full before the rest are only counted, so that the line stays short enough to read at a glance.
    private const int NAMED_KINDS = 2;

    private UIImage m_iconTex = null!;
    private UILabel m_countText = null!;
    private UILabel m_descText = null!;
    private UILabel m_expText = null!;
    private UILabel m_coinText = null!;
    private UIButton m_confirmBtn = null!;
    private List<FishbowlFishData> m_fishDataList = [];
    private bool m_isQuickSell;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    protected override void OnSetup(UI_FishSellPopupParam sale)
    {
        (m_fishDataList, m_isQuickSell) = (sale.fishDataList, sale.isQuickSell);
        // The picture is of the first fish alone, so its count is of that kind, and the line below says what goes with it.
        var first = m_fishDataList.GetSafe(0);
        var firstKindCount = m_fishDataList.Count(fish => fish.idx == first?.idx);
        m_iconTex.ShowFish(first);
        m_countText.SetActive(firstKindCount > 1);
        m_countText.Text = $"×{Numbers.Plain(firstKindCount)}";
        if (m_isQuickSell)
        {
            m_descText.Text = KindsOf(m_fishDataList);
        }
        else
        {
            m_descText.Key = Texts.PopupSellDesc;
        }

        if (Bowls.Current is { } shown && TableMgr.Instance.Fishbowl[shown.idx] is { } row)
        {
            var paidFor = m_fishDataList.FindAll(fish => !m_isQuickSell || fish.Row is not null);
            var (experience, coins) = FishbowlHandler.GetSaleReward(row, paidFor);
            m_expText.Text = Numbers.Gain(experience);
            m_coinText.Text = Numbers.Gain(coins);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
    }

    /// <summary>How many fish a sale takes, and of which kinds: the first few by name, then how many more.</summary>
    private static string KindsOf(List<FishbowlFishData> sold)
    {
        var kinds = sold.Where(fish => fish.Row is not null).GroupBy(fish => fish.idx).Select(kind => kind.Count() > 1
            ? Localization.Format(Texts.PopupSellKindCount, FishLooks.NameOf(kind.First()), Numbers.Plain(kind.Count()))
            : FishLooks.NameOf(kind.First())).ToList();
        var named = string.Join(Localization.Get(Texts.PopupSellKindsSeparator), kinds.Take(NAMED_KINDS));
        if (kinds.Count > NAMED_KINDS)
        {
            named = Localization.Format(Texts.PopupSellKindsMore, named, Numbers.Plain(kinds.Count - NAMED_KINDS));
        }

        return Localization.Format(Texts.PopupSellKinds, Numbers.Plain(sold.Count(fish => fish.Row is not null)), named);
    }

    private void OnConfirmBtnClick(SceneObject? go)
    {
        if (m_isQuickSell)
        {
            Bowls.QuickFishSell(m_fishDataList, ResultCode.OnDone(PayOut<UI_FishQuickManagePopup>));
        }
        else
        {
            Bowls.FishSell(m_fishDataList.GetSafe(0), ResultCode.OnDone(PayOut<UI_FishSendOptionPopup>));
        }
    }

    private void PayOut<TOrigin>() where TOrigin : UIPopup
    {
        RewardFlies.Experience(Owner, m_expText.Position);
        RewardFlies.Coins(Owner, m_coinText.Position, landed: () =>
        {
            OnCloseBtnClick(null);
            UI_FishGrowthManagePopup.ReturnFrom<TOrigin>();
        });
    }
}
