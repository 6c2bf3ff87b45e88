/*
 * Runs the main scene's life: OnInitialize binds the buttons that Layout made, OnSetup fits the
 * controls to the bowl on show, and OnPush and OnPop lend the title and the skip button to the HUD
 * root and take them back. The current bowl record decides between two sets of controls, a stage
 * bowl's care buttons or the own tank's actions, where null stands for the own tank. Set-up also
 * refreshes reward states and asks the backend for mail, and the per-frame ShowState then displays
 * the results.
 */
using Aquarium.Game.App;
using Aquarium.Game.Backend;
using Aquarium.Game.Cameras;
using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>The hub over the aquarium, to which every other scene returns. It holds no rule: it asks the handlers.</summary>
[UIPrefabPath("UI/Scene/UI_MainScene")]
public sealed partial class UI_MainScene : UIScene<UI_MainSceneParam>
{
    /// <summary>
    /// The title's place among the children of the HUD root, not of this scene.
    /// </summary>
    private const int TITLE_SIBLING_INDEX = 4;

    private static readonly RunLocal<UIButton?> s_skipBtn = new();

    /// <summary>
    /// FeverAndOffers builds these in this order and names their buttons BonusReward_Btn 1 to 3, so
    /// a change of order also changes which offer a name finds.
    /// </summary>
    private readonly UI_BonusOfferItem[] m_bonusOffers =
    [
        new(eAdvertisementType.Special_1, Icons.BONUS_RECOVERY),
        new(eAdvertisementType.Special_2, Icons.BONUS_FOOD),
        new(eAdvertisementType.Special_3, Icons.BONUS_CARE),
    ];

    /// <summary>
    /// Layout fills this field and the control fields below it; until it has run they are null
    /// despite their types.
    /// </summary>
    private UI_LevelItem m_levelItem = null!;
    private UI_GoldItem m_goldItem = null!;
    private UIButton m_settingBtn = null!;
    private UINode m_settingBtnRedDot = null!;
    private UIButton m_cameraBtn = null!;
    private UIButton m_collectionBtn = null!;
    private UINode m_collectionBtnRedDot = null!;
    private UIButton m_miniGameBtn = null!;
    private UINode m_miniGameBtnRedDot = null!;
    private UIButton m_turnBtn = null!;
    private UI_FishbowlManageContainer m_fishbowlManageContainer = null!;
    private UIButton m_coinFeverBtn = null!;
    private UIImage m_coinFeverBtnProgressImg = null!;
    private UINode m_coinFeverBtnCooldownTimeObj = null!;
    private UILabel m_coinFeverBtnCooldownTimeText = null!;
    private UINode m_feverCoins = null!;
    private UIButton m_miniQuestBtn = null!;
    private UINode m_miniQuestBtnRedDot = null!;
    private UIButton m_gachaBtn = null!;
    private UINode m_gachaBtnRedDot = null!;
    private UIButton m_socialBtn = null!;
    private UINode m_socialBtnRedDot = null!;
    private UIButton m_exhibitionBtn = null!;
    private UINode m_features = null!;
    /// <summary>
    /// Decides where PlaceFeaturesTurned puts the features. Over a stage bowl they start at 140 +
    /// 116 + 40 = 296, below the egg button; over the own tank they start at 140. Layout can read
    /// it before ShowControlsOf has set it, hence a starting value.
    /// </summary>
    private bool m_isStageShown = true;
    private UIButton m_fishPurchaseBtn = null!;
    private UILabel m_fishPurchaseBtnCostText = null!;
    private UI_FishbowlPropertyContainer m_fishbowlPropertyContainer = null!;
    private UIButton m_foodBtn = null!;
    private UINode m_footBtnCount = null!;
    private UILabel m_foodBtnCountText = null!;
    private UI_ProgressItem m_footBuffDurationProgressItem = null!;
    private UIButton m_fishManageBtn = null!;
    private UI_MyTankContainer m_myTankContainer = null!;
    private UIButton m_upgradeBtn = null!;
    private UINode m_title = null!;
    private UILabel m_titleNoText = null!;
    private UILabel m_titleFishbowlNameText = null!;
    private UIButton m_skipBtn = null!;


    /// <summary>Skips a send cinematic. The bowl handler shows and hides it.</summary>
    public static UIButton? SkipBtn { get => s_skipBtn.Value; private set => s_skipBtn.Value = value; }

    public UI_GoldItem GoldItem => m_goldItem;
    public UI_LevelItem Leveltem => m_levelItem;
    public UIButton CoinFeverBtn => m_coinFeverBtn;

    private static GameMgr Game => GameMgr.Instance;
    private static UserData Profile => DataMgr.Instance.userData;

    /// <summary>The record of the stage bowl on show; null over the own tank.</summary>
    private static FishbowlData? Bowl => Profile.fishbowl.GetCurrentFishbowlData();

    protected override void OnSetup(UI_MainSceneParam mainParam)
    {
        ShowControlsOf(Bowl);
        m_fishbowlManageContainer.SetData(OnFishbowlManage);

        // These checks come before ShowState, so the badges show their fresh results at once and
        // not those of the last visit.
        Game.CollectionHandler.UpdateRewardAvailabilityStatus();
        Game.MiniQuestHandler.UpdateRewardAvailableStatus();
        Profile.miniGames.CheckFreePlay();
        TutorialManager.Instance.CheckWaitingList();
        // Neither request needs a callback: ShowBadges reads HasPost and HasNewMessage on every
        // frame, so news that arrives later still raises its dot.
        BackendManager.Instance.GetPostList(isBackgroundMode: true, null);
        BackendManager.Instance.GetReceivedMessageList(isBackgroundMode: true, null);
        ShowState();

        if (mainParam.openMiniGameScene)
        {
            // A scene that is removed during its own set-up would be pushed afterwards.
            CallAfter(nameof(OnMiniGameBtnClick), 0, () => OnMiniGameBtnClick(null));
        }
    }

    // The title and the skip button must stay in view while a cinematic hides the screens.
    public override void OnPush()
    {
        Game.CameraHandler.SetCameraMode(eCameraModeType.Default);
        m_title.SetParent(UIMgr.Instance.CachedHUDRootTransform, keepPose: false);
        // The index counts among the children of the current parent, so it has to be set after the
        // move to the HUD root.
        m_title.SiblingIndex = TITLE_SIBLING_INDEX;
        m_skipBtn.Owner.SetParent(UIMgr.Instance.CachedHUDRootTransform, keepPose: false);
        m_skipBtn.Owner.SiblingIndex = 0;
    }

    public override void OnPop()
    {
        // Hidden before it goes back, so a title still on view does not outlast the scene or
        // reappear with it.
        m_title.SetActive(false);
        // Undoes the moves of OnPush. Without it both nodes would stay under the HUD root after
        // the scene has left.
        Node.With(m_title, m_skipBtn.Node);
    }

    /// <summary>Asks before quitting; while saving fails, the dialog says that the latest changes are not saved yet.</summary>
    public override void Escape()
    {
        if (Services.Get<IPreferences>().IsFailing)
        {
            UIMgr.Instance.Create<UI_UnsavedExitPopup>(new UI_UnsavedExitPopupParam { quit = AppMgr.Instance.Exit });
        }
        else
        {
            Tell.Message(Texts.PopupExitTitle, Texts.PopupExitDesc, AppMgr.Instance.Exit);
        }
    }

    /// <summary>Brings the bowl switcher up to date.</summary>
    public void Refresh() => m_fishbowlManageContainer.Refresh();

    /// <summary>Sends one coin of the fever from its button to the counter.</summary>
    public void FlyFeverCoin(Action arrived) =>
        UIMgr.Instance.PlayCoinFeverAnimation(m_feverCoins, m_coinFeverBtn.Owner.Position, m_goldItem.IconPos, () =>
        {
            // Runs when the coin lands: the counter's effect starts first, and then the caller
            // learns of the arrival through its own callback.
            m_goldItem.CoinEffect.Play();
            arrived();
        });

    /// <summary>
    /// Needs the controls from Layout. Only the clicks are bound here; what depends on the bowl is
    /// left to OnSetup, which receives the parameter of an opening.
    /// </summary>
    protected override void OnInitialize()
    {
        m_settingBtn.SetClickEvent(OnSettingBtnClick);
        m_cameraBtn.SetClickEvent(OnCameraBtnClick);
        m_collectionBtn.SetClickEvent(OnCollectionBtnClick);
        m_miniGameBtn.SetClickEvent(OnMiniGameBtnClick);
        m_turnBtn.SetClickEvent(_ => Game.SwitchViewOrientation());
        m_coinFeverBtn.SetClickEvent(OnCoinFeverBtnClick);
        m_miniQuestBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_MiniQuestPopup>(new UI_MiniQuestPopupParam()));
        m_gachaBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_GachaPopup>(new UI_GachaPopupParam()));
        m_socialBtn.SetClickEvent(OnSocialBtnClick);
        m_exhibitionBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_ExhibitionPopup>(new UI_ExhibitionPopupParam()));
        m_fishPurchaseBtn.SetClickEvent(OnFishPurchaseBtnClick);
        m_foodBtn.SetClickEvent(OnFoodBtnClick);
        m_fishManageBtn.SetClickEvent(OnFishManage);
        m_upgradeBtn.SetClickEvent(OnUpgradeBtnClick);
        m_skipBtn.SetClickEvent(_ => Game.FishbowlHandler.FishSendSkip());
        // Publishes the button through the static property, so the bowl handler can reach it
        // without holding this scene.
        SkipBtn = m_skipBtn;
    }

    /// <summary>
    /// Switches between the controls of a stage bowl and those of the own tank, for which the bowl
    /// is null. The two containers are never active together, and the price, care data and food
    /// count are filled in only for a stage bowl.
    /// </summary>
    private void ShowControlsOf(FishbowlData? bowl)
    {
        m_fishbowlPropertyContainer.Owner.SetActive(bowl is not null);
        m_myTankContainer.Owner.SetActive(bowl is null);
        m_isStageShown = bowl is not null;
        // Only the turned layout makes room for the egg button, so upright nothing has to move.
        // The flag above must be set first, because PlaceFeaturesTurned reads it.
        if (UIScreen.IsLandscape)
        {
            PlaceFeaturesTurned(m_features);
        }

        if (bowl is null)
        {
            // The rest of the method reads the bowl's record, so the own tank ends here.
            m_myTankContainer.SetData(OwnTankActions());
            return;
        }

        // A bowl without a row in the table shows a price of 0.
        m_fishPurchaseBtnCostText.Text = Numbers.Plain(TableMgr.Instance.Fishbowl[bowl.idx]?.PurchaseCost ?? 0);
        m_fishbowlPropertyContainer.SetData(bowl, OnPropertyClick);
        ShowFoodCount(bowl);
    }

    /// <summary>
    /// ShowFoodBuff shows and hides this badge but does not renew its number, so code that changes
    /// foodAmount has to call this for the button to follow.
    /// </summary>
    private void ShowFoodCount(FishbowlData bowl) => m_foodBtnCountText.Text = Numbers.Plain(bowl.foodAmount);
}
