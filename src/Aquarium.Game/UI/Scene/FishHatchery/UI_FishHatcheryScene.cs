/*
 * Runs the hatchery scene around its egg view. OnInitialize binds the buttons that Layout made,
 * OnSetup resets the choice and fills both views, and OnFrame calls Refresh, so the buttons follow
 * the countdown and the ad without being told. Handlers pass requests to HatcheryHandler, whose
 * callbacks redraw from the user data. Whether the merge view is active decides what the close and
 * turn-on buttons do.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The hatchery: its eggs and its reward fish in one view, and the trade of fish for eggs in another.</summary>
[UIPrefabPath("UI/Scene/UI_FishHatcheryScene")]
public sealed partial class UI_FishHatcheryScene : UIScene<UI_FishHatcherySceneParam>
{
    private readonly HatcheryView m_hatcheryView = new();
    private UIButton m_exitBtn = null!;

    private static HatcheryHandler Hatchery => GameMgr.Instance.HatcheryHandler;

    /// <summary>
    /// The choice and auto select are reset before OnFiltering, which rebuilds the merge list from
    /// them.
    /// </summary>
    protected override void OnSetup(UI_FishHatcherySceneParam param)
    {
        SelectedFishDict.Clear();
        AutoSelect = false;
        ShowEggs();
        ShowMileage();
        OnFiltering(ALL_STARS);
    }

    /// <summary>
    /// From the merge view this only steps back to the eggs and keeps the choice; from the egg view
    /// it leaves for the main scene.
    /// </summary>
    public override void OnCloseBtnClick(SceneObject? go)
    {
        if (m_mergeView.obj.Active)
        {
            ShowMergeView(false);
            return;
        }

        GameMgr.Instance.FishbowlHandler.ShownTank?.UpdateFish();
        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    /// <summary>
    /// With no eggs the trade button shows. With eggs still counting down, the ad button shows if
    /// an ad is ready, or else the hatch button, disabled. Once the eggs are ready the hatch button
    /// shows enabled.
    /// </summary>
    public void Refresh()
    {
        var view = m_hatcheryView;
        bool hasEggs = !Hatchery.IsHatcheryEmpty;
        bool isReady = Hatchery.IsEggHatchable;
        bool offersAd = hasEggs && !isReady
            && GameMgr.Instance.AdvertisementHandler.IsReady(eAdvertisementType.Hatch_Immediately);

        view.turnOnBtn.Owner.SetActive(!hasEggs);
        view.hatchAdsBtn.Owner.SetActive(offersAd);
        view.hatchBtn.Owner.SetActive(hasEggs && !offersAd);
        view.hatchBtn.IsInteractable = isReady;
        view.progressItem.Owner.SetActive(!Hatchery.CanGetMileageReward);
        view.getRewardBtn.Owner.SetActive(Hatchery.CanGetMileageReward);
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_hatcheryView.turnOnBtn.SetClickEvent(OnTurnOnBtnClick);
        m_hatcheryView.hatchBtn.SetClickEvent(OnHatchBtnClick);
        m_hatcheryView.hatchAdsBtn.SetClickEvent(OnHatchAdsBtnClick);
        m_hatcheryView.getRewardBtn.SetClickEvent(OnGetRewardBtnClick);
        BindMergeView();
    }

    protected override void OnFrame() => Refresh();

    /// <summary>
    /// Serves the buttons of both views: the first click opens the merge view, and a click there
    /// asks for confirmation.
    /// </summary>
    private void OnTurnOnBtnClick(SceneObject? go)
    {
        if (m_mergeView.obj.Active)
        {
            AskToMerge();
            return;
        }

        ShowMergeView(true);

        // Fish may have hatched since the list was last filled.
        RebuildMergeList();
    }

    private void OnHatchBtnClick(SceneObject? go) => Hatchery.HatchEgg(hatchImmediately: false, OnHatched);

    private void OnHatchAdsBtnClick(SceneObject? go) =>
        GameMgr.Instance.AdvertisementHandler.Use(eAdvertisementType.Hatch_Immediately,
            ResultCode.OnDone(() => Hatchery.HatchEgg(hatchImmediately: true, OnHatched)));

    /// <summary>
    /// The list may be null on other codes, so it is read only on DONE.
    /// </summary>
    private void OnHatched(int code, List<int>? hatched)
    {
        if (code == ResultCode.DONE)
        {
            ShowEggs();
            UIMgr.Instance.Create<UI_FishHatcheryRewardPopup>(new UI_FishHatcheryRewardPopupParam { fishIdxList = hatched! });
        }
    }

    private void OnGetRewardBtnClick(SceneObject? go) => Hatchery.GetMileageRewardFish(_ => ShowMileage());

    private void ShowEggs() => m_hatcheryView.hatcheryContainer.SetData(DataMgr.Instance.userData.hatchery.hatcheryDataList);

    /// <summary>
    /// Calls Refresh itself, so that the gauge and the claim button swap at once and not a frame
    /// later.
    /// </summary>
    private void ShowMileage()
    {
        var reward = TableMgr.Instance.FishMileage.GetTableRowData();
        m_hatcheryView.mileageContainer.SetData(reward, DataMgr.Instance.userData.hatchery.mileage);
        Refresh();
    }

    /// <summary>
    /// One flag sets both views, so they cannot both be showing or both be hidden.
    /// </summary>
    private void ShowMergeView(bool isShown)
    {
        m_hatcheryView.obj.SetActive(!isShown);
        m_mergeView.obj.SetActive(isShown);
    }

    private sealed class HatcheryView
    {
        public UINode obj = null!;
        public UI_FishHatcheryContainer hatcheryContainer = null!;
        public UIButton turnOnBtn = null!;
        public UIButton hatchBtn = null!;
        public UIButton hatchAdsBtn = null!;
        public UI_FishMileageContainer mileageContainer = null!;
        public UI_ProgressItem progressItem = null!;
        public UIButton getRewardBtn = null!;
    }
}
