/*
 * Sends a message to the guest book of the player given in the parameter. Setup keeps that
 * player's id and shows the number of entries written against the maximum; typing updates the
 * length counter; confirming checks the length and then sends. The answer arrives in OnSent, which
 * closes the popup or tells why the entry was refused.
 */
using Aquarium.Game.Backend;
using Aquarium.Online;

namespace Aquarium.Game.UI;

/// <summary>Writes an entry in the guest book of the tank that is being visited.</summary>
[UIPrefabPath("UI/Popup/UI_GuestBookInputPopup")]
public sealed partial class UI_GuestBookInputPopup : UIPopup<UI_GuestBookInputPopupParam>
{
    /// <summary>
    /// Maps the status of a refused message to the text key of its toast. A status that is not
    /// listed shows no toast, and a refusal does not close the popup.
    /// </summary>
    private static readonly Dictionary<string, string> REFUSAL_TEXTS = new()
    {
        ["401"] = Texts.GuestbookErrorNoUserInformation,
        ["405"] = Texts.GuestbookErrorCapacityMax,
        ["412"] = Texts.GuestbookInputDescLabel03,
    };

    private UIImage m_iconTex = null!;
    private UILabel m_nicknameText = null!;
    private TextField m_inputField = null!;
    private UILabel m_lengthText = null!;
    private UILabel m_descText = null!;
    private UIButton m_confirmBtn = null!;
    /// <summary>
    /// Id of the host, taken in OnSetup and used as the recipient when the entry is sent.
    /// </summary>
    private string m_inDate = "";

    protected override void OnSetup(UI_GuestBookInputPopupParam host)
    {
        m_inDate = host.inDate;
        m_iconTex.ShowAvatar(host.inDate);
        m_nicknameText.Text = host.nickname;
        m_descText.Text = Localization.Format(
            Texts.GuestbookRemainTimes, BackendManager.Instance.GuestBookWrittenCount, BackendManager.GUEST_BOOK_MAX_WRITTEN_COUNT);
    }

    public void UpdateTextCount(string text) => m_lengthText.Text = $"{text.Length} / {m_inputField.CharacterLimit}";

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
        m_inputField.Changed += UpdateTextCount;
        // Changed reports later edits, so the counter is set to 0 by hand for the empty input.
        UpdateTextCount("");
    }

    private static void OnSent(bool isSent, string status)
    {
        if (isSent)
        {
            UIMgr.Instance.RemovePopup<UI_GuestBookInputPopup>();
            Tell.Toast(Texts.GuestbookRegisterSuccess);
        }
        else if (REFUSAL_TEXTS.TryGetValue(status, out string? key))
        {
            Tell.Toast(key);
        }
    }

    private void OnConfirmBtnClick(SceneObject? go)
    {
        string text = m_inputField.Text;
        // Lengths from 1 up to and including the limit are sent; an empty or longer text gets a
        // toast and stays in the input.
        if (text.Length == 0)
        {
            Tell.Toast(Texts.GuestbookInputDescLabel01);
        }
        else if (text.Length > Limits.MESSAGE_LENGTH)
        {
            Tell.Toast(Texts.GuestbookInputDescLabel03);
        }
        else
        {
            BackendManager.Instance.SendMessage(m_inDate, text, OnSent);
        }
    }
}
