/*
 * Places owned fish in the tank preset and takes them out again. A tap in either grid goes to
 * OnItemSelected, which marks the entry and has Refresh aim the slider at it. A slider change then
 * writes the new count into the preset and goes through SaveAndShow, which stores the tank data
 * and redraws both grids. The bowl on screen is left alone during all this, and is brought up to
 * date in OnCloseBtnClick.
 */
using Aquarium.Game.Config;
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Chooses which owned fish swim in the current preset. Each step is saved; the live tank follows on closing.</summary>
[UIPrefabPath("UI/Scene/UI_FishManagementScene")]
public sealed partial class UI_FishManagementScene : UIScene<UI_FishManagementSceneParam>
{
    private UIButton m_exitBtn = null!;
    private UIButton m_resetBtn = null!;
    private UILabel m_countText = null!;
    private UIImage m_selectionBar = null!;
    private UIImage m_fishIconTex = null!;
    private UILabel m_fishNameText = null!;
    private UILabel m_amountText = null!;
    private UIButton m_downBtn = null!;
    private UIButton m_upBtn = null!;
    private UI_SliderItem m_slider = null!;
    private UI_FishContainer m_fishContainer = null!;
    private UI_FishListContainer m_fishListContainer = null!;
    /// <summary>
    /// Null while nothing is chosen, or when the chosen entry is not of this type. Refresh hides
    /// the selection bar then, and slider changes are ignored.
    /// </summary>
    private UI_FishListElementItemData? m_selectedItemData;

    private static UserTankData Tank => DataMgr.Instance.userData.tank;

    protected override void OnSetup(UI_FishManagementSceneParam param)
    {
        m_fishContainer.SetData(Tank.FishCountList, OnItemSelected);
        m_fishListContainer.SetData(DataMgr.Instance.userData.fish.FishIdxList, OnItemSelected);
        Refresh();
    }

    /// <summary>
    /// OnPop undoes this. The two must stay a pair, or the camera setting outlives the scene.
    /// </summary>
    public override void OnPush() => GameMgr.Instance.CameraHandler.ShowUIPostCamera(true);

    public override void OnPop() => GameMgr.Instance.CameraHandler.ShowUIPostCamera(false);

    public override void OnCloseBtnClick(SceneObject? go)
    {
        GameMgr.Instance.FishbowlHandler.ShownTank?.UpdateFish();
        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    public void Refresh()
    {
        m_countText.Text = $"{Highlighted(Tank.FishTotalCount)} / {GameConfig.Fish.Tank.TankCapacity}";
        m_selectionBar.SetActive(m_selectedItemData is not null);
        if (m_selectedItemData is { } fish)
        {
            m_fishIconTex.Show(fish.fishTableRowData.IconPath);
            m_fishNameText.Text = fish.Name;
            m_amountText.Text = $"{Highlighted(fish.PlacedCount)} / {fish.OwnedCount}";
            // The range goes in before the value, because the slider still has the limits of the
            // fish chosen before. With 2 of 5 placed it runs from 0 to 5 and stands at 2. The
            // value is set quietly because Refresh also runs inside OnSliderValueChange, and a
            // raised change would start another save.
            m_slider.SetRange(0, fish.OwnedCount);
            m_slider.SetValueQuietly(fish.PlacedCount);
        }
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_resetBtn.SetClickEvent(OnResetBtnClick);
        m_downBtn.SetClickEvent(OnSliderDownBtnClick);
        m_upBtn.SetClickEvent(OnSliderUpBtnClick);
        m_slider.Changed += OnSliderValueChange;
    }

    private static string Highlighted(int count) => $"<color=#ffd200>{count}</color>";

    private void OnItemSelected(UISelectedItemData? itemData)
    {
        // One mark serves both grids, and the entry chosen before may have been replaced by a rebuild.
        foreach (var entry in m_fishListContainer.DataList.Concat(m_fishContainer.DataList))
        {
            // A null itemData unmarks all the entries, and the bar is hidden below.
            entry.Selected = entry == itemData;
        }

        m_selectedItemData = itemData as UI_FishListElementItemData;
        Refresh();
    }

    /// <summary>
    /// Goes through the slider's value, so that a button press is saved by the same path as a drag.
    /// </summary>
    private void OnSliderDownBtnClick(SceneObject? go) => m_slider.Value--;

    private void OnSliderUpBtnClick(SceneObject? go) => m_slider.Value++;

    private void OnSliderValueChange(float value)
    {
        if (m_selectedItemData is { } fish)
        {
            // The cast drops the fraction, so 2.9 places 2 fish.
            Tank.SetFish(fish.Key.Index, fish.uniqueID, (int)value);
            SaveAndShow();

            // Read back from the preset, which may have had room for fewer than were asked for.
            m_amountText.Text = $"{Highlighted(fish.PlacedCount)}/{fish.OwnedCount}";
        }
    }

    private void OnResetBtnClick(SceneObject? go) =>
        UIMgr.Instance.Create<UI_FishPlacementResetPopup>(new UI_FishPlacementResetPopupParam
        {
            confirmBtnClickEventHandler = () =>
            {
                // The selection outlives the reset, so the bar stays open and Refresh reads the
                // chosen fish's counts again.
                Tank.Fish.Clear();
                SaveAndShow();
            },
        });

    private void SaveAndShow()
    {
        DataMgr.Instance.Save(eUserDataType.Tank);
        Refresh();
        // The placed fish are handed over anew, since a change can add an entry or take one away.
        // The owned fish stay the same, so their list just redraws its counts.
        m_fishContainer.SetData(Tank.FishCountList, OnItemSelected);
        m_fishListContainer.Refresh();
    }
}
