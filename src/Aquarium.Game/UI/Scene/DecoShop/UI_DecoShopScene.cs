/*
 * Shows decorations by tab and sells the chosen one. OnSetup opens the tab last used, ShowCategory
 * fills the list, and a choice reaches OnItemSelected, which keeps the row in m_selectedRow, shows
 * its model or sky and calls Refresh for the counts and price. Purchases act on that same row. The
 * preview hides the shop layer to show the tank, and closing it returns to the shop before a
 * further close leaves the scene.
 */
using Aquarium.Game.Cameras;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using eCategoryType = Aquarium.Game.UI.UI_DecoCategoryItem.eCategoryType;

namespace Aquarium.Game.UI;

/// <summary>Sells decorations and skies for coins, and lets the player try a sky on the tank first.</summary>
[UIPrefabPath("UI/Scene/UI_DecoShopScene")]
public sealed partial class UI_DecoShopScene : UI_DecoTabbedScene<UI_DecoShopSceneParam>
{
    /// <summary>
    /// Null until a tab has been shown in this run; OnSetup then falls back to WaterPlant.
    /// </summary>
    private static readonly RunLocal<eCategoryType?> s_latestCategory = new();

    private UINode m_shopMode = null!;
    private UIButton m_exitBtn = null!;
    private UINode m_type1 = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private UILabel m_amountText = null!;
    private UINode m_type2 = null!;
    private UIImage m_skyIconTex = null!;
    private UIButton m_previewBtn = null!;
    private UIButton m_purchaseBtn = null!;
    private UILabel m_purchaseAmountText = null!;
    private UIParticles m_purchaseEffect = null!;
    private UILabel m_lockedText = null!;
    private UILabel m_ownedText = null!;
    private UILabel m_ownedMaximumText = null!;
    private UI_DecoShopListContainer m_decoShopListContainer = null!;
    private UINode m_previewMode = null!;
    private UIButton m_previewModeExitBtn = null!;
    private bool m_returnToDecoScene;
    /// <summary>
    /// Null until the first choice, and until then Refresh does nothing.
    /// </summary>
    private DecoTableRowData? m_selectedRow;


    /// <summary>The tab that the next shop opens on.</summary>
    public static eCategoryType? LatestSelectedCategoryType { get => s_latestCategory.Value; private set => s_latestCategory.Value = value; }

    private static CameraHandler Cameras => GameMgr.Instance.CameraHandler;

    protected override void OnSetup(UI_DecoShopSceneParam shop)
    {
        m_returnToDecoScene = shop.returnToDecoScene;
        // Gifts are won and not sold, so the shop has no tab for them.
        CreateTabs(Enum.GetValues<eCategoryType>().Where(type => type != eCategoryType.Gift), UI_DecoCategoryItemData.SHOP_SCENE);
        OnCategoryClick(LatestSelectedCategoryType ?? eCategoryType.WaterPlant);
    }

    public override void OnPush() => Cameras.ShowUIPostCamera(true);

    public override void OnPop() => Cameras.ShowUIPostCamera(false);

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // Both exit buttons lead here. During a preview, closing brings the camera back at once
        // and returns to the shop.
        if (m_previewMode.Active)
        {
            GameMgr.Instance.FishbowlHandler.Current?.fishbowl.ReturnCamera(atOnce: true);
            ShowPreview(false);
            return;
        }

        // Choosing a sky in the list applies it to the tank right away, so the tank's decorations
        // are updated before leaving.
        GameMgr.Instance.FishbowlHandler.ShownTank?.UpdateDeco();
        base.OnCloseBtnClick(go);
        if (m_returnToDecoScene)
        {
            UIMgr.Instance.Create<UI_DecoScene>(new UI_DecoSceneParam());
        }
        else
        {
            UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
        }
    }

    public override void RefreshRedDot()
    {
        base.RefreshRedDot();
        m_decoShopListContainer.Refresh();
    }

    /// <summary>Shows the chosen decoration's counts, and either its price or why it cannot be bought.</summary>
    public void Refresh()
    {
        if (m_selectedRow is not { } row)
        {
            return;
        }

        bool isUnlocked = Handler.IsDecoUnlock(row.Index);
        // A locked decoration never counts as full. Exactly one thing therefore shows: the price
        // button, one of the two owned notes, or the locked note.
        bool isFull = isUnlocked && Handler.IsDecoOwnedMaximum(row.Index);
        m_amountText.Text = $"{row.PlacedCount} / {row.OwnedCount}";
        m_purchaseBtn.Owner.SetActive(isUnlocked && !isFull);
        // The button can be visible yet inactive, when the decoration is unlocked and not full but
        // the handler says it cannot be bought.
        m_purchaseBtn.IsInteractable = Handler.IsDecoBuyable(row.Index);
        m_purchaseAmountText.Text = Numbers.Plain(row.PurchaseAmount);
        // The label's parent is the pill made by Note, so the icon and background are switched
        // along with the text.
        m_ownedText.Parent!.SetActive(isFull && row.IsSky);
        m_ownedMaximumText.Parent!.SetActive(isFull && !row.IsSky);
        m_lockedText.Parent!.SetActive(!isUnlocked);
        m_lockedText.Text = Localization.Format(Texts.UnlockCondition01, row.UnlockStage);
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_previewModeExitBtn.SetClickEvent(OnCloseBtnClick);
        m_purchaseBtn.SetClickEvent(OnPurchaseBtnClick);
        m_previewBtn.SetClickEvent(OnPreviewBtnClick);
    }

    protected override void ShowCategory(eCategoryType categoryType)
    {
        // Remembered here, so the first tab opened by OnSetup is recorded as well as those the
        // player taps.
        LatestSelectedCategoryType = categoryType;
        var category = EnumConversion.ConvertToDecoCategoryType(categoryType);
        var offered = TableMgr.Instance.Deco.TableRowDataList.Where(row => row.Category == category && IsOffered(row));
        m_decoShopListContainer.SetData(categoryType, offered, OnItemSelected);
    }

    /// <summary>
    /// Package decorations are offered once their package is owned; rewards and other types stay
    /// off the list.
    /// </summary>
    private static bool IsOffered(DecoTableRowData row) => row.MerchandiseType switch
    {
        eMerchandiseType.NORMAL => true,
        eMerchandiseType.INAPP => Profile.purchaseHistory.IsOwnedPackage(row.RefPackageIdx),
        _ => false,
    };

    private void OnItemSelected(UISelectedItemData? itemData)
    {
        if (itemData is not UI_DecoShopListElementItemData { decoTableRowData: var row })
        {
            return;
        }

        m_selectedRow = row;
        m_type1.SetActive(row.IsPlaceable);
        m_type2.SetActive(row.IsSky);
        if (row.IsSky)
        {
            m_skyIconTex.Show(row.IconPath);
            // The sky goes onto the tank as soon as it is chosen, so the preview has no need to
            // apply it.
            Handler.ApplyDecoSky(row.DecorationItemSkyIdx);
        }
        else
        {
            m_modelViewItem.SetData(UI_ModelViewItemData.Of(row));
        }

        // The unlock mark is cleared before the dots are redrawn; the other way round, the old dot
        // would remain until the next refresh.
        Handler.CheckUnlockedDeco(row.Index);
        RefreshRedDot();
        Refresh();
    }

    /// <summary>
    /// With nothing chosen, index 0 is passed on. The screen changes only on DONE.
    /// </summary>
    private void OnPurchaseBtnClick(SceneObject? go) =>
        Handler.BuyDeco(m_selectedRow?.Index ?? 0, code =>
        {
            if (code == ResultCode.DONE)
            {
                Refresh();
                m_decoShopListContainer.Refresh();
                // Switching off and on again restarts the burst even if the previous purchase left
                // it active.
                m_purchaseEffect.SetActive(false);
                m_purchaseEffect.SetActive(true);
            }
        });

    private void OnPreviewBtnClick(SceneObject? go) => ShowPreview(true);

    /// <summary>
    /// The two layers are always set to opposite states, and the post camera goes with the shop
    /// layer. The burst is switched off so that it does not reappear when the shop returns.
    /// </summary>
    private void ShowPreview(bool isShown)
    {
        m_purchaseEffect.SetActive(false);
        m_shopMode.SetActive(!isShown);
        m_previewMode.SetActive(isShown);
        Cameras.ShowUIPostCamera(!isShown);
        Cameras.SetCameraMode(isShown ? eCameraModeType.Photo : eCameraModeType.Default);
    }
}
