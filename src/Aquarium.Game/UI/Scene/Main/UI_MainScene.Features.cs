/*
 * Turns taps on the main scene's buttons into moves to other scenes. GiveWayTo removes the main
 * scene and then creates its successor; the coin fever popup alone is created here without that
 * removal. Two handlers ask the backend first: the mini-games stay shut while the leaderboard
 * resets, and the friends open once their list has loaded. OwnTankActions packs further moves as
 * callbacks, which ShowControlsOf hands to the own tank's row of buttons.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

// The buttons that lead away from the aquarium.
public sealed partial class UI_MainScene
{
    private static void OnCoinFeverBtnClick(SceneObject? go)
    {
        // A tap during a running fever does nothing.
        if (!Game.CoinFeverHandler.IsDuration)
        {
            UIMgr.Instance.Create<UI_CoinFeverPopup>(new UI_CoinFeverPopupParam());
        }
    }

    private void GiveWayTo<T>(UIBaseParam param) where T : UIBase, new()
    {
        UIMgr.Instance.Remove(this);
        UIMgr.Instance.Create<T>(param);
    }

    private void OnSettingBtnClick(SceneObject? go)
    {
        GiveWayTo<UI_OptionScene>(new UI_OptionSceneParam());
        // Asked for after GiveWayTo, so the option scene has been created by the time the tutorial
        // is to play.
        TutorialManager.Instance.Play(eTutorialType.OptionDataSave);
    }

    private void OnCollectionBtnClick(SceneObject? go)
    {
        GiveWayTo<UI_CollectionScene>(new UI_CollectionSceneParam());
        TutorialManager.Instance.Play(eTutorialType.EncyclopediaPage);
    }

    private void OnCameraBtnClick(SceneObject? go) =>
        GiveWayTo<UI_CameraScene>(new UI_CameraSceneParam
        {
            cameraSceneType = Game.FishbowlHandler.Current?.IsUserFishbowl == true
                ? eCameraSceneType.UserFishbowl
                : eCameraSceneType.StageFishbowl,
        });

    private void OnMiniGameBtnClick(SceneObject? go)
    {
        var backend = BackendManager.Instance;
        if (backend.IsLeaderboardResetting)
        {
            Tell.Toast(Texts.MinigameResetRemainTime, backend.RemainingLeaderboardResetCompleteTime);
            return;
        }

        GiveWayTo<UI_MiniGameSelectScene>(new UI_MiniGameSelectSceneParam());
    }

    private void OnSocialBtnClick(SceneObject? go) => BackendManager.Instance.GetFriendListAll((isLoaded, _) =>
    {
        // The scene changes only in this callback, so the main scene stays up during the request
        // and after a failed one.
        if (isLoaded)
        {
            GiveWayTo<UI_FriendScene>(new UI_FriendSceneParam());
        }
    });

    private UI_MyTankContainerData OwnTankActions() => new()
    {
        specialBtnClickEventHandler = () => GiveWayTo<UI_SpecialFishGrowthManagePopup>(
            new UI_SpecialFishGrowthManagePopupParam { fishDataList = Profile.fish.specialFishDataList }),
        placementBtnClickEventHandler = () => GiveWayTo<UI_FishManagementScene>(new UI_FishManagementSceneParam()),
        hatcheryBtnClickEventHandler = () => GiveWayTo<UI_FishHatcheryScene>(new UI_FishHatcherySceneParam()),
        decoBtnClickEventHandler = () => GiveWayTo<UI_DecoScene>(new UI_DecoSceneParam()),
        decoShopBtnClickEventHandler = () => GiveWayTo<UI_DecoShopScene>(new UI_DecoShopSceneParam()),
    };
}
