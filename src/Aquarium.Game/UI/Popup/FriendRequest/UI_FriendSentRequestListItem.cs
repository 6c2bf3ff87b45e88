using Aquarium.Game.Backend;

namespace Aquarium.Game.UI;

/// <summary>A sent request, which can be withdrawn.</summary>
public sealed class UI_FriendSentRequestListItem : UI_FriendRequestListItem<UI_FriendSentRequestListItemData>
{
    private UIButton m_revokeBtn = null!;

    protected override UINode Layout() => Row(Kit.DangerButton("Revoke_Btn", Texts.FriendWithdraw, out m_revokeBtn).Compact());

    protected override void OnInitialize() => m_revokeBtn.SetClickEvent(
        _ => BackendManager.Instance.RevokeSentRequest(Request.inDate, OnRevoked), UIButton.eButtonTweenType.None);

    private static void OnRevoked(bool isRevoked, string status)
    {
        if (isRevoked)
        {
            // Only a list that is still open is set up again.
            var popup = UIMgr.Instance.GetPopup<UI_FriendRequestWaitingPopup>();
            popup?.OnSetup(popup.Param);
            UIMgr.Instance.GetScene<UI_FriendScene>()?.RefreshRequestBtnCount();
        }
    }
}
