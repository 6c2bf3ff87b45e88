using Aquarium.Game.Backend;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>The steps toward another player's tank that several screens share.</summary>
public static class Visits
{
    /// <summary>Fetches a player's tank, or says that it cannot. A screen that has closed meanwhile is not called.</summary>
    public static void ReadTank(string? nickname, string inDate, Action<FriendFishbowlData> then) =>
        BackendManager.Instance.GetUserTankData(inDate, (isRead, tank, fish) =>
        {
            if (isRead)
            {
                then.SafeInvoke(new FriendFishbowlData(nickname ?? "", inDate, tank, fish));
            }
            else
            {
                Tell.Toast(Texts.ToastConnectionFailed);
            }
        });

    public static FriendFishbowlData TankOf(BackendManager.SearchUserData player) =>
        new(player.nickname, player.inDate, player.tankData, player.fishData);

    /// <summary>Shows the tank behind a curtain of bubbles, lets the caller close its popups, and begins the visit.</summary>
    public static void Enter(FriendFishbowlData tank, Action closePopups) =>
        GameMgr.Instance.FishbowlHandler.CreateFishbowlFriend(tank, code =>
        {
            if (code == ResultCode.DONE)
            {
                UIMgr.Instance.Transition();
                closePopups();
                UIMgr.Instance.GetScene<UI_FriendScene>()?.SwitchToVisitView();
            }
        });
}
