/*
 * Names the price of food for one bowl and buys it on a click. OnSetup takes the price from the
 * bowl's table row and enables the button only if the player's coins cover it. The click passes
 * the same bowl to BuyFood, and success leads to the main scene.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>Sells a full box of food to a bowl that has none.</summary>
[UIPrefabPath("UI/Popup/UI_FishbowlPurchaseFoodPopup")]
public sealed partial class UI_FishbowlPurchaseFoodPopup : UIPopup<UI_FishbowlPurchaseFoodPopupParam>
{
    private UILabel m_descText = null!;
    private UIButton m_purchaseFoodBtn = null!;
    private UILabel m_purchaseFoodBtnAmountText = null!;
    private FishbowlData? m_fishbowlData;

    protected override void OnSetup(UI_FishbowlPurchaseFoodPopupParam purchase)
    {
        if (purchase.fishbowlData is not { } bowl)
        {
            return;
        }

        m_fishbowlData = bowl;
        // Without a table row the bowl is still stored, but the sentence, the price and the
        // button's state stay as they were.
        if (TableMgr.Instance.Fishbowl[bowl.idx] is { } row)
        {
            m_descText.Text = Localization.Format(Texts.FoodPurchaseDesc, row.FoodPurchaseCost);
            m_purchaseFoodBtnAmountText.Text = Numbers.Plain(row.FoodPurchaseCost);
            m_purchaseFoodBtn.IsInteractable = DataMgr.Instance.userData.currency.IsEnoughCoin(row.FoodPurchaseCost);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_purchaseFoodBtn.SetClickEvent(OnPurchaseFoodBtnClick);
    }

    private void OnPurchaseFoodBtnClick(SceneObject? go)
    {
        if (m_fishbowlData is not null)
        {
            GameMgr.Instance.FishbowlHandler.BuyFood(m_fishbowlData, ResultCode.OnDone(() =>
            {
                // Runs only on success, so a failed purchase leaves the popup open.
                OnCloseBtnClick(go);
                UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
            }));
        }
    }
}
