/*
 * Renames the player or the tank, depending on the type that OnSetup keeps in m_popupType. The
 * confirm button and the input's submission both end in OnConfirmBtnClick. A nickname goes
 * straight to the backend, while a tank name is first written to the local user data and saved,
 * and then uploaded with the rest of that data. OnNicknameUpdated and OnTankSaved take the answers
 * and reach whatever screens are open through UIMgr; Finish holds the steps that both successes
 * share.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>Changes the nickname, or the tank's name. A new tank name also uploads the profile, for visitors to see.</summary>
[UIPrefabPath("UI/Popup/UI_FriendMyInfoNamePopup")]
public sealed partial class UI_FriendMyInfoNamePopup : UIPopup<UI_FriendMyInfoNamePopupParam>
{
    private const string NICKNAME_TAKEN = "409";

    private UILabel m_titleText = null!;
    private UIImage m_iconTex = null!;
    private UILabel m_nicknameText = null!;
    private TextField m_inputField = null!;
    private UIButton m_confirmBtn = null!;
    private ePopupType m_popupType;

    /// <summary>The two names that a player has.</summary>
    public enum ePopupType
    {
        NicknamePopup = 0,
        FishbowlNamePopup = 1,
    }

    private static UIMgr UI => UIMgr.Instance;

    private static UserData Profile => DataMgr.Instance.userData;

    protected override void OnSetup(UI_FriendMyInfoNamePopupParam naming)
    {
        m_popupType = naming.type;
        bool isNickname = m_popupType == ePopupType.NicknamePopup;
        m_titleText.Key = isNickname ? Texts.NameCurrentNickname : Texts.NameCurrentFishbowl;
        m_iconTex.Sprite = Icons.Find(isNickname ? Icons.PROFILE : Icons.TANK);
        m_nicknameText.Text = isNickname ? BackendManager.Instance.MyNickname : Profile.tank.fishbowlName;
        m_inputField.Placeholder.Key = isNickname ? Texts.EditNewNicknameDesc : Texts.EditNewFishbowlDesc;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
        // Submitting the text counts as a confirm; null will do because OnConfirmBtnClick does not
        // use its argument.
        m_inputField.Submitted += _ => OnConfirmBtnClick(null);
    }

    // The answers are static, so that the screens below show the new name even when this popup was closed before they came.
    private static void OnNicknameUpdated(bool isUpdated, string status)
    {
        if (isUpdated)
        {
            Finish(Texts.ToastNicknameEdited);
            // The options scene is refreshed for a nickname only; Finish refreshes just the
            // player's card.
            UI.GetScene<UI_OptionScene>()?.Refresh();
        }
        else if (status == NICKNAME_TAKEN)
        {
            Tell.Toast(Texts.ToastNicknameDuplicated);
        }
    }

    private static void OnTankSaved(bool isSaved, string error)
    {
        if (isSaved)
        {
            Finish(Texts.ToastFishbowlNameEdited);
        }
        else
        {
            UI.ShowToast(error);
            // The new name is already in the local data, which the card reads, so the card is
            // redrawn here too. This popup stays open.
            UI.GetPopup<UI_FriendMyInfoPopup>()?.Refresh();
        }
    }

    private static void Finish(string toastKey)
    {
        Tell.Toast(toastKey);
        UI.RemovePopup<UI_FriendMyInfoNamePopup>();
        UI.GetPopup<UI_FriendMyInfoPopup>()?.Refresh();
    }

    private void OnConfirmBtnClick(SceneObject? go)
    {
        if (m_popupType == ePopupType.NicknamePopup)
        {
            BackendManager.Instance.UpdateNickname(m_inputField.Text, OnNicknameUpdated);
            return;
        }

        // Set before ToJson is called below, so that the upload carries the new name.
        Profile.tank.fishbowlName = m_inputField.Text;
        DataMgr.Instance.Save(eUserDataType.Tank);
        BackendManager.Instance.SetMyData(DataMgr.Instance.ToJson(), Profile.IsMyTankUnlocked, OnTankSaved);
    }
}
