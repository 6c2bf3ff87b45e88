/*
 * Lists recipes for dialogs and overlays that need no taps to appear. Dialogs with a parameter
 * object go through Opened, which names them after their class, while toasts, the indicator and
 * the transition are called on UIMgr and named by hand.
 */
using Aquarium.Online;

namespace Aquarium.Dev;

/// <summary>The message dialog, the other small dialogs, and the overlays.</summary>
internal sealed class SmallDialogScreens : ScreenGallery
{
    /// <summary>
    /// The parameters are built inside lambdas, so texts and table rows are read from the running
    /// game and in its language. The placement limit dialog needs a fish to show and takes the
    /// first row of the fish table.
    /// </summary>
    protected override IEnumerable<ScreenSetUp> Screens() =>
    [
        Opened<UI_MessagePopup>(_ => new UI_MessagePopupParam
        {
            title = Localization.Get(Texts.PopupUpdateTitle),
            message = Localization.Get(Texts.PopupUpdateDesc),
        }),
        Opened<UI_UpdatePopup>(_ => new UI_UpdatePopupParam()),
        Opened<UI_UnsavedExitPopup>(_ => new UI_UnsavedExitPopupParam()),
        Opened<UI_DecoResetPopup>(_ => new UI_DecoResetPopupParam()),
        Opened<UI_FishPlacementResetPopup>(_ => new UI_FishPlacementResetPopupParam()),
        Opened<UI_FishPlacementLimitPopup>(_ => new UI_FishPlacementLimitPopupParam
        {
            fishData = new FishbowlFishData(TableMgr.Instance.Fish.TableRowDataList[0].Index) { level = eFishLevelType.Adult_2 },
        }),
        Opened<UI_LevelDetailPopup>(_ => new UI_LevelDetailPopupParam()),
        new(nameof(Toast), _ => UIMgr.Instance.ShowToast(Localization.Get(Texts.PopupLevelDesc))),
        new("Toast_cloud_failed", _ => UIMgr.Instance.ShowToast(SaveFailureText.Of(new Failure(eStatus.TimedOut, "")))),
        new("Indicator", _ => UIMgr.Instance.ShowIndicator()),
        new(nameof(TransitionInOut), _ => UIMgr.Instance.Transition()),
    ];
}
