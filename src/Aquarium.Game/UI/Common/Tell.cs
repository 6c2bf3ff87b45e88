/*
 * Looks up each text by its key through Localization and hands the result to UIMgr, as a passing
 * toast or as the message dialog, so callers pass keys here and no finished text.
 */
namespace Aquarium.Game.UI;

/// <summary>Tells the player something, by the keys of its texts.</summary>
public static class Tell
{
    public static void Toast(string key) => UIMgr.Instance.ShowToast(Localization.Get(key));

    /// <summary>
    /// A call with the key alone binds to the overload above, so Format runs only when values are
    /// passed.
    /// </summary>
    public static void Toast(string key, params ReadOnlySpan<object?> values) =>
        UIMgr.Instance.ShowToast(Localization.Format(key, values));

    /// <summary>Opens the message dialog.</summary>
    public static void Message(string titleKey, string messageKey, OnEventHandler? onOk = null, OnEventHandler? onClose = null) =>
        UIMgr.Instance.Create<UI_MessagePopup>(new UI_MessagePopupParam
        {
            title = Localization.Get(titleKey),
            message = Localization.Get(messageKey),
            okBtnEventHandler = onOk,
            closeBtnEventHandler = onClose,
        });
}
