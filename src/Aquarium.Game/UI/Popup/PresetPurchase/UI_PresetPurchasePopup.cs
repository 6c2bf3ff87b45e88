/*
 * Offers one numbered preset for coins. OnSetup takes the number and the callback from the param,
 * looks up the price and enables the button only if the coins suffice. A click hands the number to
 * FishbowlHandler, and only a DONE answer closes the dialog and then runs the callback.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>Sells one more preset of the player's own tank.</summary>
[UIPrefabPath("UI/Popup/UI_PresetPurchasePopup")]
public sealed partial class UI_PresetPurchasePopup : UIPopup<UI_PresetPurchasePopupParam>
{
    private UIImage m_iconImg = null!;
    private UIButton m_purchaseBtn = null!;
    private UILabel m_purchaseBtnCostText = null!;
    private UILabel m_shortfallText = null!;
    private int m_presetNumber;
    private OnEventHandler? m_onPurchaseCompletedEventHandler;

    protected override void OnSetup(UI_PresetPurchasePopupParam offer)
    {
        (m_presetNumber, m_onPurchaseCompletedEventHandler) = (offer.presetNumber, offer.onPurchaseCompletedEventHandler);
        // Preset numbers count from 1 and the cost list from 0, so preset 2 reads index 1; a
        // number outside the list gives 0.
        int price = FishbowlHandler.PRESET_PURCHASE_COST.ElementAtOrDefault(m_presetNumber - 1);
        m_iconImg.Sprite = UIMgr.Instance.GetSprite($"IC_tank{m_presetNumber:D2}");
        m_purchaseBtn.IsInteractable = DataMgr.Instance.userData.currency.IsEnoughCoin(price);
        m_purchaseBtnCostText.Text = Numbers.Plain(price);

        // The editor has no coin counter, so a grey button alone would be a riddle.
        m_shortfallText.SetActive(!m_purchaseBtn.IsInteractable);
        // A price of 500 with 320 coins reports 180 missing.
        m_shortfallText.Text = Localization.Format(Texts.PopupPresetCoinsShort, price - DataMgr.Instance.userData.currency.coin);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_purchaseBtn.SetClickEvent(OnPurchaseBtnClick);
    }

    private void OnPurchaseBtnClick(SceneObject? go) =>
        GameMgr.Instance.FishbowlHandler.PurchasePreset(m_presetNumber, code =>
        {
            if (code == ResultCode.DONE)
            {
                OnCloseBtnClick(go);
                m_onPurchaseCompletedEventHandler.SafeInvoke();
            }
        });
}
