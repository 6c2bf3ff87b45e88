/*
 * Lets the player start a mini-game or look up its prizes. OnInitialize binds each card's play
 * button to a loader, and OnSetup fills the cards from MiniGameListing.All and hands them
 * ShowPrizes. The prize dialog belongs to this scene and is no popup of its own, so one close
 * handler serves both: it shuts the dialog if that is open, and otherwise leaves for the main
 * scene.
 */
using Aquarium.Game.App;
using Aquarium.Game.Config;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The launcher of the three mini-games, with the prizes of each.</summary>
[UIPrefabPath("UI/Scene/UI_MiniGameSelectScene")]
public sealed partial class UI_MiniGameSelectScene : UIScene<UI_MiniGameSelectSceneParam>
{
    private readonly UI_MiniGameSelectItem[] m_items = new UI_MiniGameSelectItem[MiniGameListing.All.Count];
    private UIButton m_exitBtn = null!;
    private UINode m_rewardListPopup = null!;
    private UILabel m_rewardListTitleText = null!;
    private UIButton m_rewardListCloseBtn = null!;
    private UI_GachaRewardListContainer m_prizeContainer = null!;
    private readonly TouchSettle m_prizesDim = new();

    protected override void OnSetup(UI_MiniGameSelectSceneParam param)
    {
        foreach (var (item, game) in m_items.Zip(MiniGameListing.All))
        {
            item.SetData(game, ShowPrizes);
        }
    }

    /// <summary>
    /// Paired with OnPop, which switches the camera off again.
    /// </summary>
    public override void OnPush() => GameMgr.Instance.CameraHandler.ShowUIPostCamera(true);

    public override void OnPop() => GameMgr.Instance.CameraHandler.ShowUIPostCamera(false);

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // The header's button, the dialog's button and the dimmed layer all lead here, so an open
        // dialog takes the first close and the scene only the next.
        if (m_rewardListPopup.Active)
        {
            m_rewardListPopup.SetActive(false);
            return;
        }

        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    protected override void OnInitialize()
    {
        m_exitBtn.SetClickEvent(OnCloseBtnClick);
        m_rewardListCloseBtn.SetClickEvent(OnCloseBtnClick);
        // Clicks on the dimmed layer pass through m_prizesDim, which ShowPrizes restarts at each
        // opening of the dialog.
        m_rewardListPopup.Find(UIPopup.DIM_LAYER)!.Get<UIButton>()!.SetClickEvent(m_prizesDim.Closing(OnCloseBtnClick), UIButton.eButtonTweenType.None);
        foreach (var (item, game) in m_items.Zip(MiniGameListing.All))
        {
            // The last arm serves AngryFish and any type not named above it, so a new mini-game
            // needs an arm of its own or its card would start AngryFish.
            item.SetPlayEvent(game.Type switch
            {
                eMiniGameType.FlappyFish => OnFlappyFishBtnClick,
                eMiniGameType.FishUp => OnFishUpBtnClick,
                _ => OnFishEscapeBtnClick,
            });
        }
    }

    // Whether a run is free or costs coins is for the mini-game to decide, not the launcher.
    private void OnFlappyFishBtnClick(SceneObject? go) => GameMgr.Instance.LoadMiniGame(eMiniGameType.FlappyFish.ScenePath());

    private void OnFishUpBtnClick(SceneObject? go) => GameMgr.Instance.LoadMiniGame(eMiniGameType.FishUp.ScenePath());

    private void OnFishEscapeBtnClick(SceneObject? go) => GameMgr.Instance.LoadMiniGame(eMiniGameType.AngryFish.ScenePath());

    private void ShowPrizes(MiniGameListing game)
    {
        m_rewardListPopup.SetActive(true);
        m_prizesDim.Restart();
        m_rewardListTitleText.Key = game.NameKey;

        // Rows without weight for this game cannot be won in it and are left out, so the total is
        // above zero whenever there is a row to divide.
        var prizes = TableMgr.Instance.Gacha.TableRowDataList.FindAll(prize => game.PrizeWeight(prize) > 0);
        // Held as a float so that the division below keeps its fraction. Weights of 10, 30 and 60
        // give a total of 100 and rates of 0.1, 0.3 and 0.6, listed from the rarest prize up.
        float total = prizes.Sum(game.PrizeWeight);
        m_prizeContainer.SetData(prizes.OrderBy(game.PrizeWeight).Select(prize => new UI_GachaRewardListRowItemData
        {
            gachaTableRowData = prize,
            rate = game.PrizeWeight(prize) / total,
        }));
    }
}
