/*
 * Runs the photo mode in two states: live, where the player frames the shot, and frozen, where the
 * picture is saved or shared. Freeze is the switch between them, and pauses the game along with
 * swapping the views. OnPush hides the bubble layer and subscribes to changes of the camera's
 * target, and OnPop takes both back. A change of target updates the caption and
 * m_shouldUpdateIntensity, which OnFrame reads to adjust or revoke the ambient occlusion.
 */
using Aquarium.Game.Cameras;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>The photo mode: the player frames the bowl or follows a fish, freezes the game, and saves or shares the picture.</summary>
[UIPrefabPath("UI/Scene/UI_CameraScene")]
public sealed partial class UI_CameraScene : UIScene<UI_CameraSceneParam>
{
    /// <summary>The species that ambient occlusion would smudge in a close-up.</summary>
    private static readonly int[] DELICATE_FISH = [53, 75, 76, 103, 136, 148];

    private readonly CameraView m_cameraView = new();
    private readonly SaveVIew m_saveView = new();
    private eCameraSceneType m_cameraSceneType = eCameraSceneType.StageFishbowl;
    private bool m_shouldUpdateIntensity;

    private static GameMgr Game => GameMgr.Instance;

    protected override void OnSetup(UI_CameraSceneParam camera)
    {
        m_cameraSceneType = camera.cameraSceneType;
    }

    public override void OnPush()
    {
        Game.CameraHandler.SetCameraMode(eCameraModeType.Photo);
        Game.CameraHandler.RemoveLayerFromMainCameraCullingMask(Layers.BUBBLE);
        // The event is static, so OnPop has to unsubscribe; otherwise it would hold on to the
        // closed scene and go on calling it.
        CameraHandler.onCameraTargetChangedEventHandler += OnCameraTargetChanged;
        // The event reports changes, so the target that the camera already has needs this first
        // call.
        OnCameraTargetChanged();
    }

    public override void OnPop()
    {
        // The scene can be popped while a picture is frozen, and the game would then stay paused.
        Freeze(false);
        Game.CameraHandler.AddLayerToMainCameraCullingMask(Layers.BUBBLE);
        CameraHandler.onCameraTargetChangedEventHandler -= OnCameraTargetChanged;
        Game.CameraHandler.RevokeAmbientOcclusionIntensity();
        ShowDefaultView();
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        // From the frozen picture this goes back to framing, and from the live view it leaves for
        // the main scene.
        if (m_saveView.view.Active)
        {
            Freeze(false);
            return;
        }

        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    protected override void OnInitialize()
    {
        m_cameraView.cameraBtn.SetClickEvent(OnCameraBtnClick);
        m_cameraView.rotateBtn.SetClickEvent(OnRotateBtnClick);
        m_cameraView.defaultViewBtn.SetClickEvent(OnDefaultViewBtnClick);
        m_cameraView.exitBtn.SetClickEvent(OnCloseBtnClick);
        m_saveView.backBtn.SetClickEvent(OnCloseBtnClick);
        m_saveView.saveBtn.SetClickEvent(OnSaveBtnClick);
        m_saveView.shareBtn.SetClickEvent(OnShareBtnClick);
    }

    protected override void OnFrame()
    {
        if (m_shouldUpdateIntensity)
        {
            Game.CameraHandler.UpdateAmbientOcclusionIntensity();
        }
        else
        {
            Game.CameraHandler.RevokeAmbientOcclusionIntensity();
        }
    }

    private static void ShowDefaultView() => Game.FishbowlHandler.Current?.fishbowl.ReturnCamera(atOnce: false);

    private static void OnDefaultViewBtnClick(SceneObject? go) => ShowDefaultView();

    private static void OnRotateBtnClick(SceneObject? go) => Game.SwitchViewOrientation();

    private void OnCameraBtnClick(SceneObject? go) => Freeze(true);

    private void Freeze(bool isFrozen)
    {
        Game.Pause = isFrozen;
        m_cameraView.view.SetActive(!isFrozen);
        m_saveView.flash.SetActive(isFrozen);
        m_saveView.view.SetActive(isFrozen);
    }

    /// <summary>
    /// Handed over as a callback, since there is nothing to save until the screenshot has been
    /// taken.
    /// </summary>
    private void OnSaveBtnClick(SceneObject? go) => Capture(Game.PhotoHandler.SavePhoto);

    private void OnShareBtnClick(SceneObject? go)
    {
        string subject = m_cameraView.fishInfo.Active ? m_cameraView.nameText.Text : BowlName();
        Capture(() => Game.PhotoHandler.SharePhoto(Localization.Format(Texts.PicShareText, subject)));
    }

    // The whole view goes, so that neither its frame nor the last of the flash is in the picture.
    private void Capture(Action use) =>
        Game.PhotoHandler.CaptureScreenshot(
            () => m_saveView.view.Alpha = 0,
            () =>
            {
                // Restored before the picture is used, so the buttons are back whatever saving or
                // sharing then does.
                m_saveView.view.Alpha = 1;
                use();
            });
}
