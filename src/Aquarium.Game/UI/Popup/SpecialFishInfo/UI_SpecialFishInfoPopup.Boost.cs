/*
 * Sells growth one centimetre at a time, in a panel that takes the place of the details column.
 * The plus button opens it, and the confirm button passes m_fishData to FishHandler. Success comes
 * back to OnBoosted, which rescales the model, plays the burst and refreshes the panel, so that it
 * is ready for the next purchase.
 */
using System.Globalization;
using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

// The panel that sells a centimetre of growth. It takes the place of the details beside the turntable.
public sealed partial class UI_SpecialFishInfoPopup
{
    private readonly UILabel[] m_growthBoostPopupSizeText = new UILabel[2];
    private UINode m_stage = null!;
    private UINode m_growthBoostPopup = null!;
    private UIImage m_growthBoostPopupIconTex = null!;
    private UIButton m_growthBoostPopupConfirmBtn = null!;
    private UIButton m_growthBoostPopupCloseBtn = null!;
    private UIParticles m_growthEffect = null!;

    public void RefreshGrowthBoostPopup()
    {
        // The pattern fails for a missing fish as well as for a grown one, so the boost that
        // completes the growth also closes the panel.
        if (m_fishData is not { IsGrowthComplete: false } fish)
        {
            ShowGrowthBoostPopup(false);
            return;
        }

        m_growthBoostPopupIconTex.Show(fish.Row?.IconPath);
        m_growthBoostPopupSizeText[0].Text = Centimetres(fish.CurrentSize);
        // Capped at the full size: with a maximum of 30, a fish of 29.5 is promised 30 cm and not
        // 30.5.
        m_growthBoostPopupSizeText[1].Text = Centimetres(Math.Min(fish.CurrentSize + 1, fish.maxSize));
        m_growthBoostPopupConfirmBtn.IsInteractable =
            DataMgr.Instance.userData.currency.IsEnoughCoin(FishHandler.SPECIAL_FISH_GROWTH_BOOST_COST);
    }

    private static string Centimetres(float size) => string.Create(CultureInfo.InvariantCulture, $"{size} cm");

    private void ShowGrowthBoostPopup(bool isShown) => m_growthBoostPopup.SetSiblingsActiveExceptSelf(!isShown, m_stage);

    private void OnPlusBtnClick(SceneObject? go)
    {
        // Opened before the refresh, because the refresh may close it again.
        ShowGrowthBoostPopup(true);
        RefreshGrowthBoostPopup();
    }

    private void OnGrowthBoostPopupConfirmBtnClick(SceneObject? go) =>
        GameMgr.Instance.FishHandler.GrowthBoostSpecial(m_fishData, ResultCode.OnDone(OnBoosted));

    private void OnBoosted()
    {
        if (m_fishData?.Row is { } species)
        {
            m_modelViewItem.UpdateModelScale(FrameModel(m_fishData, species));
            m_growthEffect.SetActive(true);
            ParticleEmitter.PlayAll(m_growthEffect);
        }

        RefreshGrowthBoostPopup();
    }
}
