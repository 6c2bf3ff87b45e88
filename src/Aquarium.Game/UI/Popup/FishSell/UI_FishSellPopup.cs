namespace Aquarium.Game;

/// <summary>Shows what a sale brings, and makes it.</summary>
[UIPrefabPath("UI/Popup/UI_FishSellPopup")]
public sealed partial class UI_FishSellPopup : UIPopup
{
    private UIImage m_iconTex = null!;
    private UILabel m_countText = null!;
    private UILabel m_expText = null!;
    private UILabel m_coinText = null!;
    private UIButton m_confirmBtn = null!;
    private List<FishbowlFishData> m_fishDataList = [];
    private bool m_isQuickSell;

    private static FishbowlHandler Bowls => GameMgr.Instance.FishbowlHandler;

    public override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        if (param is not UI_FishSellPopupParam sale)
        {
            return;
        }

        (m_fishDataList, m_isQuickSell) = (sale.fishDataList, sale.isQuickSell);
        m_iconTex.ShowFish(m_fishDataList.GetSafe(0));
        m_countText.SetActive(m_fishDataList.Count > 1);
        m_countText.Text = $"×{Numbers.Plain(m_fishDataList.Count)}";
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
