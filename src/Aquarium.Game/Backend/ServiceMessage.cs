namespace Aquarium.Game;

/// <summary>Tells the player, in the message dialog, how something went with the service.</summary>
internal static class ServiceMessage
{
    public static void Show(string titleKey, string messageKey, OnEventHandler? onOk = null, OnEventHandler? onClose = null) =>
        UIMgr.Instance.Create<UI_MessagePopup>(new UI_MessagePopupParam
        {
            title = Localization.Get(titleKey),
            message = Localization.Get(messageKey),
            okBtnEventHandler = onOk,
            closeBtnEventHandler = onClose,
        });

    public static void ShowLoadFailed() => Show(Texts.PopupCloudLoad, Texts.AlarmLoadFailed);
}
