using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>The posts from the operators and the leaderboards, to claim one by one or all at once.</summary>
[UIPrefabPath("UI/Popup/UI_MailboxPopup")]
public sealed partial class UI_MailboxPopup : UIPopup<UI_MailboxPopupParam>
{
    private UI_MailboxContainer m_mailboxContainer = null!;
    private UIButton m_getAllBtn = null!;

    private static BackendManager Backend => BackendManager.Instance;

    protected override void OnSetup(UI_MailboxPopupParam param)
    {
        RefreshPostList();
    }

    public void RefreshPostList()
    {
        m_mailboxContainer.SetData(Backend.PostDataList.Select(post => new UI_MailboxItemData { postData = post }));
        m_getAllBtn.IsInteractable = Backend.HasPost;
    }

    /// <summary>Flies the icons of the claimed posts that are in sight, then shows what is left.</summary>
    /// <param name="answer">What the claim answered.</param>
    public void ShowClaimed(string answer)
    {
        var claimed = m_mailboxContainer.VisibleItems.Where(item => !Backend.IsPostListed(item.Data.postData)).ToList();
        foreach (var item in claimed)
        {
            item.PlayGetAnimation(item == claimed[^1] ? Finish : null);
        }

        if (claimed.Count == 0)
        {
            Finish();
        }

        void Finish()
        {
            RefreshPostList();
            if (answer == BackendManager.HAS_FISH_OR_DECO)
            {
                Tell.Message(Texts.AlertTitle, Texts.PopupMailReceivedDesc);
            }
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_getAllBtn.SetClickEvent(OnGetAllBtnClick);
    }

    private void OnGetAllBtnClick(SceneObject? go) => Backend.ReceivePostAll((isClaimed, answer) =>
    {
        if (isClaimed)
        {
            ShowClaimed(answer);
        }
        else
        {
            Tell.Toast(Texts.MailboxClaimFailed);
        }
    });
}
