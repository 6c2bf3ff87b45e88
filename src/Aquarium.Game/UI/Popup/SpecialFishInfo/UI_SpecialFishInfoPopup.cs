/*
 * Shows one special fish, which OnSetup stores in m_fishData for the click handlers and the boost
 * panel to read. OnSetup fills in what stays fixed and starts the delayed arrival of the model,
 * while OnFrame repeats Refresh for the size and the plus button. Renaming and releasing each open
 * another popup; a release that succeeds closes this one. OnPush turns the UI post camera on, and
 * OnPop turns it off and gives the view back to the bowl.
 */
using Aquarium.Game.Cameras;
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>One special fish on a turntable, with its age and size, to be boosted, renamed or released.</summary>
[UIPrefabPath("UI/Popup/UI_SpecialFishInfoPopup")]
public sealed partial class UI_SpecialFishInfoPopup : UIPopup<UI_SpecialFishInfoPopupParam>
{
    /// <summary>How many of its own lengths are in view around a fish that has just arrived, and a fully grown one.</summary>
    private const float YOUNG_VIEW = 1.5f;
    private const float GROWN_VIEW = 1.15f;

    private const float MODEL_FADE_SECONDS = 0.2f;

    private UILabel m_titleText = null!;
    private UIButton m_changeFishNameBtn = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private UIImage m_iconTex = null!;
    private UILabel m_speciesNameText = null!;
    private UILabel m_dayText = null!;
    private UILabel m_sizeText = null!;
    /// <summary>
    /// Wraps m_sizeText, so it is made in OnInitialize, when the label exists, and not with the
    /// field.
    /// </summary>
    private LiveText m_liveSize = null!;
    private UIButton m_plusBtn = null!;
    private UIImage m_maxTag = null!;
    private UIButton m_abandonBtn = null!;
    private SpecialFishData? m_fishData;

    protected override void OnSetup(UI_SpecialFishInfoPopupParam info)
    {
        // Without a fish the popup stays unfilled. That is why the handlers and Refresh test
        // m_fishData for null.
        if (info.specialFishData is not { } fish)
        {
            return;
        }

        m_fishData = fish;
        // The parent is switched, not the button, so the rename button beside it goes too.
        m_abandonBtn.Owner.Parent!.SetActive(!info.isHideAbandonBtn);
        if (fish.Row is { } species)
        {
            // Model, portrait and species name need the table row. A fish without one still gets
            // its age, name and size below.
            RunSequence(ShowModelAfterOpening(fish, species));
            m_iconTex.Show(species.IconPath);
            m_speciesNameText.Key = species.TextcodeName;
        }

        m_dayText.Text = Localization.Format(Texts.GrowthDayType02, fish.GrowthDay);
        RefreshFishName();
        Refresh();
    }

    public override void OnPush()
    {
        base.OnPush();
        GameMgr.Instance.CameraHandler.ShowUIPostCamera(true);
    }

    public override void OnPop()
    {
        base.OnPop();
        var camera = GameMgr.Instance.CameraHandler;
        camera.ShowUIPostCamera(false);
        camera.SetCameraMode(eCameraModeType.Default);
        // The camera returns at once here, whereas leaving the photo mode asks for the same return
        // with atOnce false.
        GameMgr.Instance.FishbowlHandler.Current?.fishbowl.ReturnCamera(atOnce: true);
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // With the boost panel open, closing leads back to the details, and it takes a second
        // close to leave the popup. The panel's own back button shares this handler.
        if (m_growthBoostPopup.Active)
        {
            ShowGrowthBoostPopup(false);
        }
        else
        {
            base.OnCloseBtnClick(go);
        }
    }

    public void Refresh()
    {
        if (m_fishData is not null)
        {
            m_liveSize.Show(m_fishData.CurrentSize);
            // The plus button and the full-size tag share one slot in the row and one condition,
            // so exactly one of them shows.
            m_plusBtn.Owner.SetActive(!m_fishData.IsGrowthComplete);
            m_maxTag.SetActive(m_fishData.IsGrowthComplete);
        }
    }

    public void RefreshFishName() => m_titleText.Text = m_fishData?.FishName ?? "";

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_liveSize = new LiveText(m_sizeText, size => Numbers.Fine(size) + " cm");
        m_changeFishNameBtn.SetClickEvent(OnChangeFishNameBtnClick);
        m_plusBtn.SetClickEvent(OnPlusBtnClick);
        m_abandonBtn.SetClickEvent(OnAbandonBtnClick);
        m_growthBoostPopupConfirmBtn.SetClickEvent(OnGrowthBoostPopupConfirmBtnClick);
        m_growthBoostPopupCloseBtn.SetClickEvent(OnCloseBtnClick);
    }

    /// <summary>
    /// Polling lets growth reach the label while the popup is open. OnBoosted relies on it too, as
    /// it refreshes the boost panel but not these details.
    /// </summary>
    protected override void OnFrame() => Refresh();

    /// <summary>
    /// Puts the fish on the turntable a frame after the popup opened and fades it in. Making and first drawing the model is dear,
    /// and the opening frame already paints the popup.
    /// </summary>
    private IEnumerable<Wait> ShowModelAfterOpening(SpecialFishData fish, FishTableRowData species)
    {
        var view = m_modelViewItem.Node;
        // Made transparent before the wait, so that the empty turntable is not seen in the opening
        // frame.
        view.Alpha = 0;
        yield return Wait.NextFrame;
        var model = UI_ModelViewItemData.Of(species);
        model.scale = FrameModel(fish, species);
        m_modelViewItem.SetData(model);
        m_modelViewItem.TweenNumber(0, 1, MODEL_FADE_SECONDS, alpha => view.Alpha = alpha).Unscaled();
    }

    /// <summary>Answers with the model's scale, and widens the view to hold it, but by less, so that growth shows.</summary>
    private float FrameModel(SpecialFishData fish, FishTableRowData species)
    {
        // A prefab size below 1 counts as 1, so a young fish is not drawn smaller than its
        // species' management scale. With a management scale of 2, a prefab size of 0.6 gives 2
        // and one of 1.5 gives 3.
        float scale = species.ManagementScale * Math.Max(1, fish.CurrentPrefabSize);
        float growth = Maths.ShareOf(fish.SpeciesMinSize, fish.maxSize, fish.CurrentSize);
        // A newly arrived fish at scale 2 gets a span of 2 * 1.5 = 3, and a full-grown one at
        // scale 3 gets 3 * 1.15 = 3.45. The model has grown by half but the view by 15 percent, so
        // the fish fills more of it.
        m_modelViewItem.View.Span = scale * Maths.Lerp(YOUNG_VIEW, GROWN_VIEW, growth);
        return scale;
    }

    private void OnChangeFishNameBtnClick(SceneObject? go)
    {
        if (m_fishData is not null)
        {
            UIMgr.Instance.Create<UI_SpecialFishInfoNamePopup>(new UI_SpecialFishInfoNamePopupParam { fishData = m_fishData });
        }
    }

    private void OnAbandonBtnClick(SceneObject? go)
    {
        if (m_fishData is not null)
        {
            // Nothing is released until the player confirms; the handler then reports its result
            // to OnAbandoned.
            UIMgr.Instance.Create<UI_MessagePopup>(new UI_MessagePopupParam
            {
                IsDeactivatePrevPopup = true,
                title = Localization.Get(Texts.PopupAbandonTitle),
                message = Localization.Format(Texts.PopupAbandonDesc, m_fishData.FishName),
                okBtnEventHandler = () => GameMgr.Instance.FishHandler.DeleteSpecialFish(m_fishData, OnAbandoned),
            });
        }
    }

    private void OnAbandoned(int code)
    {
        // With any other code the popup stays open on the same fish. The list may not be open
        // beneath, hence the null check on it.
        if (code == ResultCode.DONE)
        {
            UIMgr.Instance.Remove(this);
            UIMgr.Instance.GetPopup<UI_SpecialFishGrowthManagePopup>()?.Refresh();
        }
    }
}
