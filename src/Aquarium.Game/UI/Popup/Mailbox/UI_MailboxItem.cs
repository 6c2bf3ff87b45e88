using Aquarium.Game.Backend;
using Aquarium.Game.Table;
using Aquarium.Online;

namespace Aquarium.Game.UI;

/// <summary>A post: the first thing in it and the next, its words, the time that is left, and the button that claims it.</summary>
public sealed partial class UI_MailboxItem : UIListItem<UI_MailboxItemData>
{
    private static readonly Vector3 FLIGHT = new(-2.5f, 1.25f, 0);

    private UIImage m_iconTex = null!;
    private UINode m_letterIcon = null!;
    private UINode m_amountTag = null!;
    private UILabel m_amountText = null!;
    private UINode m_nextTag = null!;
    private UIImage m_nextTex = null!;
    private UILabel m_titleText = null!;
    private UILabel m_contentText = null!;
    private UILabel m_expireDateText = null!;
    private UIButton m_getBtn = null!;

    private static TableMgr Tables => TableMgr.Instance;

    private static UI_MailboxPopup? Mailbox => UIMgr.Instance.GetPopup<UI_MailboxPopup>();

    public override void RefreshCellView()
    {
        var post = Data.postData;
        var first = post.items.FirstOrDefault();
        string? icon = IconOf(first);
        m_iconTex.SetActive(icon != null);
        m_letterIcon.SetActive(icon == null);
        if (icon != null)
        {
            m_iconTex.Show(icon);

            // A package's picture is a wide banner, of which the square shows the middle.
            m_iconTex.Covers = first?.Kind == ePostItem.Package;
            m_iconTex.Fill(m_iconTex.Covers ? 0 : Theme.Gap.Tiny);
        }

        // The first item names the post; a second, such as the package that comes with a weekly prize's coins, stands
        // in the corner, so that the claim brings no more than the card showed.
        string? next = IconOf(post.items.ElementAtOrDefault(1));
        m_nextTag.SetActive(next != null);
        if (next != null)
        {
            m_nextTex.Show(next);
            m_nextTex.Covers = post.items[1].Kind == ePostItem.Package;
        }

        m_amountTag.SetActive(first?.Kind is ePostItem.Coins or ePostItem.Exp);
        m_amountText.Text = Numbers.Grouped(first?.count ?? 0);
        m_titleText.Text = post.title ?? "";
        m_contentText.Text = post.content;
        m_expireDateText.Text = post.RemainingTimeStr;
    }

    public void PlayGetAnimation(Action? onComplete)
    {
        var flyer = new Template("Gift", () => new UIImage { Sprite = m_iconTex.Sprite, Texture = m_iconTex.Texture }
            .Sized(m_iconTex.Size.X, m_iconTex.Size.Y).Faded(m_iconTex.Active ? 1 : 0));
        var from = m_iconTex.Position;
        UIMgr.Instance.PlayGetRewardAnimation(flyer, Mailbox!.Owner, from, from + FLIGHT, 1, useBlockUIInput: true, result: onComplete);
        m_iconTex.SetActive(false);
        m_amountTag.SetActive(false);
        m_nextTag.SetActive(false);
    }

    protected override void OnInitialize() => m_getBtn.SetClickEvent(OnGetBtnClick);

    private static string? IconOf(BackendManager.PostItemData? item) => item?.Kind switch
    {
        ePostItem.Coins => "UI/Icons/Mailbox/IC_coin",
        ePostItem.Exp => "UI/Icons/Mailbox/IC_exp",
        ePostItem.Fish => Tables.Fish[item.count]?.IconPath,
        ePostItem.Deco => Tables.Deco[item.count]?.IconPath,
        ePostItem.Package when Tables.ShopPackage[item.count] is { } row => UIResources.SHOP_FOLDER + row.Icon,
        ePostItem.Ticket when Tables.ShopAutoItem[item.count] is { } row => UIResources.SHOP_FOLDER + row.Icon,
        _ => null,
    };

    private static void OnReceived(bool isClaimed, string answer)
    {
        if (isClaimed)
        {
            Mailbox?.ShowClaimed(answer);
        }
    }

    private void OnGetBtnClick(SceneObject? go) => BackendManager.Instance.ReceivePost(Data.postData, OnReceived);
}
