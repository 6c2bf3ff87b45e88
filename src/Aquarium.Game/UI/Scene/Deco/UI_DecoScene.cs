/*
 * Edits the decorations of the player's tank. A choice in the tabbed list reaches OnItemSelected,
 * which has the DecoHandler take the piece in hand and then opens the panel and drag handle
 * through ControlPanelActive. The panel's buttons pass cancel, store or confirm to the handler,
 * whose answer comes back to OnEditAnswered; success closes the panel, and the list is refreshed
 * either way. OnPush starts edit mode for camera and handler, and OnPop drops the piece in hand
 * before ending it.
 */
using Aquarium.Game.Cameras;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using eCategoryType = Aquarium.Game.UI.UI_DecoCategoryItem.eCategoryType;

namespace Aquarium.Game.UI;

/// <summary>The editor of the player's own tank. It passes the player's choices to the <see cref="DecoHandler"/>.</summary>
[UIPrefabPath("UI/Scene/UI_DecoScene")]
public sealed partial class UI_DecoScene : UI_DecoTabbedScene<UI_DecoSceneParam>
{
    private UIButton m_exitBtn = null!;
    private UI_SwitchItem m_controlSwitchItem = null!;
    private UIButton m_shopBtn = null!;
    private UIButton m_resetBtn = null!;
    private UIButton m_resetDefaultBtn = null!;
    private UILabel m_controlText = null!;
    private UI_DecoListContainer m_decoListContainer = null!;
    private UI_DecoPanelItem m_decoPanelItem = null!;
    private UI_DecoDragItem m_decoDragItem = null!;
    private UINode m_room = null!;

    public UI_DecoListContainer DecoListContainer => m_decoListContainer;

    public UI_DecoPanelItem DecoPanelItem => m_decoPanelItem;

    /// <summary>Whether the panel and the drag handle show, as they do while a decoration is in hand.</summary>
    public bool ControlPanelActive
    {
        // The panel's node holds this state; the setter switches the drag handle with it, so the
        // two must not be toggled separately.
        get => m_decoPanelItem.Owner.Active;
        set
        {
            m_decoDragItem.Owner.SetActive(value);
            m_decoPanelItem.Owner.SetActive(value);
            GameMgr.Instance.FishbowlHandler.ShownTank?.VeilFish(value);
            if (value)
            {
                // This runs on each assignment of true, even with the panel already open, because
                // picking another piece goes straight from one to the next.
                m_decoPanelItem.ResetSliders();
                BringPieceIntoView();
            }
        }
    }

    protected override void OnSetup(UI_DecoSceneParam param)
    {
        // On stands for moving, which agrees with the label's first text, DecoControlMove.
        m_controlSwitchItem.SetValue(true);
        CreateTabs(Enum.GetValues<eCategoryType>(), UI_DecoCategoryItemData.EDIT_SCENE);
        // CreateTabs has just cleared the current category, so this call passes the check for a
        // repeated tab and fills the list.
        OnCategoryClick(eCategoryType.WaterPlant);
        m_decoPanelItem.SetData(new UI_DecoPanelItemData
        {
            cancelBtnClickEventHandler = OnControlPanelCancel,
            storeBtnClickEventHandler = OnControlPanelStore,
            confirmBtnClickEventHandler = OnControlPanelConfirm,
        });
    }

    public override void OnPush()
    {
        GameMgr.Instance.CameraHandler.SetCameraMode(eCameraModeType.Edit);
        GameMgr.Instance.CameraHandler.Overlook();
        Handler.SetEditMode(true);
    }

    public override void OnPop()
    {
        // The piece is let go while the handler is still in edit mode.
        OnControlPanelCancel();
        GameMgr.Instance.FishbowlHandler.Current?.fishbowl.ReturnCamera(atOnce: false);
        Handler.SetEditMode(false);
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // With a piece in hand, the first press just drops it and the editor stays open; the next
        // press leaves for the main scene.
        if (ControlPanelActive)
        {
            OnControlPanelCancel();
            return;
        }

        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    public override void RefreshRedDot()
    {
        base.RefreshRedDot();
        m_decoListContainer.Refresh();
    }

    /// <summary>Drops the decoration in hand, if there is one.</summary>
    public void OnControlPanelCancel() => Handler.DeselectDeco(OnEditAnswered);

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_shopBtn.SetClickEvent(OnShopBtnClick);
        m_resetBtn.SetClickEvent(OnResetBtnClick);
        m_resetDefaultBtn.SetClickEvent(OnResetDefaultBtnClick);
        m_controlSwitchItem.SetClickEvent(OnControlSwitch);
    }

    protected override void ShowCategory(eCategoryType categoryType)
    {
        // A stack whose index finds no table row is left out of the list.
        var stacks = Profile.deco.decoDataList
            .Where(stack => TableMgr.Instance.Deco[stack.idx] is { } row && TabOf(row) == categoryType);
        m_decoListContainer.SetData(categoryType, stacks, OnItemSelected);
        // Changing tabs drops the piece in hand. The list is filled first, so that OnEditAnswered
        // marks and refreshes the new tab's items.
        OnControlPanelCancel();

        // The list shows the present sky as chosen, so the player has seen it.
        var sky = Profile.tank.Deco.skyDecoIdx;
        // The sky counts as seen only if this tab lists it; under another tab its mark stays.
        if (Handler.IsExistsNewestDeco(sky) && m_decoListContainer.DataList.Any(item => item.decoTableRowData.Index == sky))
        {
            Handler.CheckNewestDeco(sky);
            RefreshRedDot();
        }
    }

    /// <summary>
    /// Pans the view until the piece in hand stands in the middle of the water left open by the controls, so that the
    /// panel finds room beside it rather than over the piece or the things around it.
    /// </summary>
    private void BringPieceIntoView()
    {
        // The view stays as it is when nothing is held or the control switch is set to turning.
        if (Handler.HoldingDeco is not { } piece || Camera.Main is not { } camera
            || Handler.OrbitCamera is not { controlType: eControlType.Move, target: { } target })
        {
            return;
        }

        Vector3 foot = piece.Owner.Position;
        Ray ray = camera.ScreenToRay(m_room.ScreenRect.Center);
        // A level or rising ray would not meet the ground ahead, and a level one would divide by
        // zero below.
        if (ray.Direction.Y < 0)
        {
            // This is where the ray meets the height of the piece's foot. From a height of 10 to a
            // foot at 2, with a direction Y of -0.5, the factor is (2 - 10) / -0.5 = 16.
            Vector3 seen = ray.Origin + ray.Direction * ((foot.Y - ray.Origin.Y) / ray.Direction.Y);
            // Moving the target by the gap between the two points brings the piece to the middle;
            // Y is zeroed to keep the target's height.
            target.Position += (foot - seen) with { Y = 0 };
        }
    }

    /// <summary>
    /// Rewards go to the gift tab whatever their category. Other categories count from one and the
    /// tabs from zero, so category 1 gives the tab of value 0.
    /// </summary>
    private static eCategoryType TabOf(DecoTableRowData row) =>
        row.MerchandiseType == eMerchandiseType.REWARD ? eCategoryType.Gift : (eCategoryType)(row.Category - 1);

    private void OnShopBtnClick(SceneObject? go)
    {
        UIMgr.Instance.Remove(this);

        // The shop's backdrop is the sky as the camera sees it, which must not be from above.
        GameMgr.Instance.CameraHandler.Reposition(instance: true);
        // The flag makes the shop's close button lead back here.
        UIMgr.Instance.Create<UI_DecoShopScene>(new UI_DecoShopSceneParam { returnToDecoScene = true });
    }

    private void OnResetBtnClick(SceneObject? go) => AskToReset(eDecoResetPopupType.Reset, Handler.RemoveAll);

    private void OnResetDefaultBtnClick(SceneObject? go) => AskToReset(eDecoResetPopupType.ResetDefault, Handler.ResetDefault);

    /// <summary>
    /// The reset comes in as a delegate and runs when the popup is confirmed, after the piece in
    /// hand has been dropped.
    /// </summary>
    private void AskToReset(eDecoResetPopupType type, Action<Action<int>> reset) =>
        UIMgr.Instance.Create<UI_DecoResetPopup>(new UI_DecoResetPopupParam
        {
            type = type,
            confirmBtnClickEventHandler = () =>
            {
                OnControlPanelCancel();
                reset(OnEditAnswered);
            },
        });

    private void OnControlSwitch(bool isOn)
    {
        Handler.OrbitCamera.controlType = isOn ? eControlType.Move : eControlType.Rotate;
        m_controlText.Key = isOn ? Texts.DecoControlMove : Texts.DecoControlOrbit;
    }

    private void OnItemSelected(UISelectedItemData? itemData)
    {
        if (itemData is not UI_DecoListItemData { decoTableRowData: var row })
        {
            return;
        }

        // The handler holds one thing at a time, and the list must not mark another than the one in hand.
        Handler.DeselectDeco(null);
        Handler.SelectDeco(row, code =>
        {
            if (code == DecoHandler.ALL_PLACED)
            {
                Tell.Toast(Texts.ToastMaxPlacement);
            }
        });
        // Holding is read from the handler after the request, so a choice that puts nothing in
        // hand, such as a piece with all copies placed, closes the panel.
        ControlPanelActive = Handler.IsHolding;
        if (!Handler.IsHolding)
        {
            m_decoListContainer.MarkOnlyCurrentSky();
        }

        Handler.CheckNewestDeco(row.Index);
        RefreshRedDot();
    }

    private void OnControlPanelStore() => Handler.Remove(OnEditAnswered);

    private void OnControlPanelConfirm() => Handler.Create(OnEditAnswered);

    /// <summary>
    /// Shared answer of cancel, store, confirm and both resets. A code other than DONE leaves the
    /// panel open with its piece.
    /// </summary>
    private void OnEditAnswered(int code)
    {
        if (code == ResultCode.DONE)
        {
            ControlPanelActive = false;
            m_decoListContainer.MarkOnlyCurrentSky();
        }

        m_decoListContainer.Refresh();
    }
}
