/*
 * Fills the three parts of the shop from their tables and sends their clicks on to the game's
 * handlers. Setup gives each part its rows and a callback, then opens a preview straight away if
 * the param names a package. The coin offer on show and the one paid out are both found through
 * the static FreeCoinIndex, which moves on only after a payout. Both back buttons share one close
 * path.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The shop: packages to preview, buffs to buy, and free coins for watching an advertisement.</summary>
[UIPrefabPath("UI/Scene/UI_ShopScene")]
public sealed partial class UI_ShopScene : UIScene<UI_ShopSceneParam>
{
    private const float COUNT_UP_SECONDS = 0.6f;

    private UIButton m_backBtn = null!;
    private UI_ShopPackageContainer m_shopPackageContainer = null!;
    private UI_ShopAutoContainer m_shopAutoContainer = null!;
    private UI_ShopCoinAdsItem m_shopCoinAdsItem = null!;

    private static GameMgr Game => GameMgr.Instance;

    private static TableMgr Tables => TableMgr.Instance;

    /// <summary>
    /// Looked up anew at each read, so it follows FreeCoinIndex. It may be null, and a payout then
    /// adds no coins.
    /// </summary>
    private static ShopCoinRewardTableRowData? CoinOffer => Tables.ShopCoinReward.Find(AdvertisementHandler.FreeCoinIndex);

    protected override void OnSetup(UI_ShopSceneParam shop)
    {
        m_shopPackageContainer.SetData(Tables.ShopPackage.TableRowDataList, OpenPreview);
        m_shopAutoContainer.SetData(Tables.ShopAutoItem.TableRowDataList, OnPurchaseAutoItem);
        m_shopCoinAdsItem.SetData(new UI_ShopCoinAdsItemData(CoinOffer, OnGetCoin));
        if (shop.shortcutPackageIdx is { } packageIdx)
        {
            OpenPreview(packageIdx);
        }
    }

    public override void OnPush() => Game.CameraHandler.ShowUIPostCamera(true);

    public override void OnPop() => Game.CameraHandler.ShowUIPostCamera(false);

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // The first press only leaves the preview. With no preview open, the shop closes and the
        // main scene is created.
        if (m_previewMode.Active)
        {
            ClosePreview();
            return;
        }

        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    protected override void OnInitialize()
    {
        m_backBtn.SetClickEvent(OnCloseBtnClick);
        m_previewModeExitBtn.SetClickEvent(OnCloseBtnClick);
    }

    private static void OnPurchaseAutoItem(int idx) => Game.BuffHandler.Use(idx);

    private void OnGetCoin() => Game.AdvertisementHandler.Use(eAdvertisementType.FreeCoin, ResultCode.OnDone(PayFreeCoins));

    private void PayFreeCoins()
    {
        if (CoinOffer is { } offer)
        {
            // Worked out from the stage unlocked at the time of payment, not when the offer was
            // shown.
            int coins = offer.GetRewardQuantity(Game.FishbowlHandler.UnlockedStage);
            DataMgr.Instance.userData.currency.AddCoin(coins, COUNT_UP_SECONDS);
            DataMgr.Instance.Save(eUserDataType.Currency);
        }

        // Must come after the payment, since it changes the row that CoinOffer finds. A draw
        // without a result falls back to the first row.
        AdvertisementHandler.FreeCoinIndex = Tables.ShopCoinReward.FindByRate()?.Index ?? AdvertisementHandler.FIRST_FREE_COIN_ROW;
        m_shopCoinAdsItem.SetData(new UI_ShopCoinAdsItemData(CoinOffer, OnGetCoin));
    }
}
