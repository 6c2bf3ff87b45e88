/*
 * Shows one of three bonus offers and, once confirmed, hands its type to the advertisement
 * handler. OnSetup looks the type up in OFFERS for the icon and texts, and the confirm click
 * closes the popup and then calls Use with the remembered type.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>Offers a bonus for watching an advertisement.</summary>
[UIPrefabPath("UI/Popup/UI_BonusRewardPopup")]
public sealed partial class UI_BonusRewardPopup : UIPopup<UI_BonusRewardPopupParam>
{
    private static readonly Dictionary<eAdvertisementType, (string Icon, string DescKey, string ButtonKey)> OFFERS = new()
    {
        [eAdvertisementType.Special_1] = (Icons.BONUS_RECOVERY, Texts.BonusAdsDesc01, Texts.BtnFullRecovery),
        [eAdvertisementType.Special_2] = (Icons.BONUS_FOOD, Texts.BonusAdsDesc02, Texts.BtnAutoFood15m),
        [eAdvertisementType.Special_3] = (Icons.BONUS_CARE, Texts.BonusAdsDesc03, Texts.BtnAutoManage15m),
    };

    private UIImage m_iconImg = null!;
    private UILabel m_descText = null!;
    private UIButton m_confirmBtn = null!;
    private UILabel m_confirmBtnDescText = null!;
    private eAdvertisementType m_type = eAdvertisementType.Special_1;

    protected override void OnSetup(UI_BonusRewardPopupParam bonus)
    {
        // The type is stored even when OFFERS has no entry for it; the picture and texts then stay
        // as they were.
        if (OFFERS.TryGetValue(m_type = bonus.type, out var offer))
        {
            m_iconImg.Sprite = UIMgr.Instance.GetSprite(offer.Icon);
            (m_descText.Key, m_confirmBtnDescText.Key) = (offer.DescKey, offer.ButtonKey);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
    }

    private void OnConfirmBtnClick(SceneObject? go)
    {
        // The callback captures nothing of this closed popup: it looks the main scene up when it
        // runs, and skips the refresh if there is none.
        OnCloseBtnClick(go);
        GameMgr.Instance.AdvertisementHandler.Use(
            m_type, ResultCode.OnDone(static () => UIMgr.Instance.GetScene<UI_MainScene>()?.Refresh()));
    }
}
