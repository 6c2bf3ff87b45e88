using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>Sells a fish's growth, up to a percentage of its level that the player chooses.</summary>
[UIPrefabPath("UI/Popup/UI_FishGrowthBoostPopup")]
public sealed partial class UI_FishGrowthBoostPopup : UIPopup<UI_FishGrowthBoostPopupParam>
{
    private const int FULL_PERCENT = 100;
    private const int NOW = 0;
    private const int AFTER = 1;

    private readonly UIImage[] m_iconTex = new UIImage[2];
    private readonly UILabel[] m_percentText = new UILabel[2];
    private UILabel m_nameText = null!;
    private UI_ProgressItem m_targetGauge = null!;
    private UIButton m_downBtn = null!;
    private UIButton m_upBtn = null!;
    private UIButton m_confirmBtn = null!;
    private UILabel m_confirmBtnPriceText = null!;
    private FishbowlFishData? m_fishData;
    private int m_currentPercent;
    private int m_targetPercent = FULL_PERCENT;

    private float Gap => (m_targetPercent - m_currentPercent) / 100f;

    protected override void OnSetup(UI_FishGrowthBoostPopupParam boost)
    {
        if (boost.fishData is not { } fish)
        {
            return;
        }

        m_fishData = fish;
        m_currentPercent = FishHandler.WholePercent(fish);
        m_nameText.Text = FishLooks.NameOf(fish);
        m_iconTex[NOW].ShowFish(fish);
        m_iconTex[AFTER].ShowFish(fish);
        m_percentText[NOW].Text = Numbers.Percent(m_currentPercent);
        SetTarget(FULL_PERCENT);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_downBtn.SetClickEvent(_ => SetTarget(m_targetPercent - 1));
        m_upBtn.SetClickEvent(_ => SetTarget(m_targetPercent + 1));
        m_confirmBtn.SetClickEvent(go =>
            GameMgr.Instance.FishHandler.GrowthBoost(m_fishData, m_targetPercent, ResultCode.OnDone(() => OnCloseBtnClick(go))));
    }

    // The fish grows on meanwhile, and may pass the target by itself. Once it has grown its whole level there is nothing
    // left to sell: the popup says so and gives way, rather than stand with an old percentage over a grey button.
    protected override void OnFrame()
    {
        if (m_fishData?.IsGrowthComplete == true)
        {
            Tell.Toast(Texts.StatusBoostGrown);
            OnCloseBtnClick(null);
            return;
        }

        m_confirmBtn.IsInteractable &= m_fishData is not null && FishHandler.WholePercent(m_fishData) < m_targetPercent;
    }

    private void SetTarget(int percent)
    {
        if (m_fishData is null)
        {
            return;
        }

        m_targetPercent = Math.Min(Math.Max(percent, m_currentPercent + 1), FULL_PERCENT);
        m_percentText[AFTER].Text = Numbers.Percent(m_targetPercent);
        m_targetGauge.Value = m_targetPercent / 100f;
        m_downBtn.IsInteractable = m_targetPercent > m_currentPercent + 1;
        m_upBtn.IsInteractable = m_targetPercent < FULL_PERCENT;

        var price = FishHandler.GetGrowthCost(m_fishData, Gap);
        m_confirmBtnPriceText.Text = Numbers.Plain(price);
        m_confirmBtn.IsInteractable = DataMgr.Instance.userData.currency.IsEnoughCoin(price);
    }
}
