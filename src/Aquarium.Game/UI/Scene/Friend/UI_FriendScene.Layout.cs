/*
 * Builds the node trees of both modes, of which one is shown at a time. The out parameters and
 * inline assignments fill the fields that the rest of the class works with, so the layout has to
 * be built before clicks are bound or data is shown. Parts that must fit both screen directions
 * carry a portrait and a landscape variant in Turning. Nodes that depend on data are placed here,
 * while the refresh methods decide whether they are seen.
 */
using Aquarium.Art;
using Aquarium.Online;

namespace Aquarium.Game.UI;

public sealed partial class UI_FriendScene
{
    private const string OFFICIAL_PICTURE = SceneryIcons.DECO_FOLDER + "house_castle";
    private const float SIDE_WIDTH = 860;
    private const float DOOR_PICTURE_HEIGHT = 230;
    private const float HOST_PLATE_WIDTH = 860;
    private const float CAPTION_MAX_WIDTH = 900;
    /// <summary>
    /// Height of the fish caption above the bottom edge in portrait. Landscape uses the much
    /// plainer small icon size instead.
    /// </summary>
    private const float CAPTION_LIFT = 230;

    /// <summary>
    /// The visit mode starts hidden. BeginVisit and EndVisit swap the two, and OnCloseBtnClick
    /// reads which one is active, so exactly one of them should be active at any time.
    /// </summary>
    protected override UINode Layout() => Kit.Screen(m_listMode = ListMode().Named("ListMode"), m_visitMode = VisitMode().Hidden());

    /// <summary>A picture card that is a button as a whole, and carries a button that does the same.</summary>
    private static UINode Door(string name, UIButton[] buttons, UINode picture, string titleKey, string descKey, eTone tone) =>
        Kit.Box(ePanel.Cream,
            Kit.Showcase(picture.Bobbing())
                .Turning(portrait: it => it.Height(DOOR_PICTURE_HEIGHT).Grow(0), landscape: it => it.Height(null).Grow())
                .With(Kit.RoundButton($"{name}_Btn", Icons.RIGHT, out buttons[1], tone, Theme.Size.Control)
                    .At(eAnchor.TopRight, Theme.Gap.Tiny, Theme.Gap.Tiny)),
            Kit.Label(titleKey, eText.Heading),
            Kit.Paragraph(descKey, eText.Caption).Height(Theme.Size.Icon).Padded(Theme.Gap.Medium, 0))
        .Named(name).AsButton(out buttons[0]).Grow();

    /// <summary>
    /// Unlike Door, a tile is a single button, so one out parameter is enough. The mark is a dot or
    /// a count badge under the caption, and the caller keeps a reference to it in order to switch
    /// it on and off.
    /// </summary>
    private static UINode Tile(string name, string icon, string key, out UIButton button, UINode mark) =>
        Kit.Box(ePanel.Cream, Kit.Icon(icon, Theme.Size.Button), Kit.Label(key, eText.Small), mark)
            .Named(name).AsButton(out button).Grow();

    /// <summary>
    /// The friend list grows into the room that the doors leave.
    /// </summary>
    private UINode ListMode() =>
        Kit.Sheet(Kit.Header(Texts.FriendTitle, out m_exitBtn, Coins()),
            Kit.Split(Doors(), FriendList().Grow()).Grow());

    /// <summary>
    /// The label comes out as a local and is kept just inside the LiveText, so the coin count
    /// should be changed through m_goldText. The icon is kept as well, because GoldItemPoint hands
    /// it out as a target.
    /// </summary>
    private UINode Coins() =>
        Kit.Counter(Icons.COIN, out m_goldItemPoint, out var coins).Do(_ => m_goldText = new LiveText(coins, Numbers.Plain));

    /// <summary>
    /// The column has a fixed width in landscape, where it stands beside the friend list, and gives
    /// that width up in portrait. The official picture never changes, so its reference is
    /// discarded, whereas the player's own avatar is kept for OnSetup to fill. Each count badge is
    /// stored together with its text because ShowCount switches the two as one.
    /// </summary>
    private UINode Doors() =>
        Kit.Column(
            Kit.Row(
                Door("MyInfo", m_myInfoBtn, Kit.Avatar(out m_myIconTex, Theme.Size.LargeIcon),
                    Texts.FriendMyInfo, Texts.FriendMyInfoDesc, eTone.Aqua),
                Door("Official", m_officialFishbowlBtn, Kit.Picture(out _, DOOR_PICTURE_HEIGHT).Do(it => it.Show(OFFICIAL_PICTURE)),
                    Texts.FriendOfficialTank, Texts.FriendOfficialTankDesc, eTone.Gold))
            .AsRow(Theme.Gap.Small, across: eAlign.Stretch).Turning(portrait: it => it.Grow(0), landscape: it => it.Grow()),
            Kit.Row(
                Tile("GuestBook_Btn", Icons.GUEST_BOOK, Texts.GuestbookTitle, out m_guestBookBtn, Kit.Dot(out m_guestBookBtnRedDot)),
                Tile("ReceivedRequest_Btn", Icons.FRIEND_ADD, Texts.FriendReceived, out m_receivedRequestBtn,
                    m_receivedRequestBtnCountBgImg = Kit.Badge(out m_receivedRequestBtnCountText)),
                Tile("SentRequest_Btn", Icons.MAIL, Texts.FriendSent, out m_sentRequestBtn,
                    m_sentRequestBtnCountBgImg = Kit.Badge(out m_sentRequestBtnCountText)))
            .AsRow(Theme.Gap.Small, across: eAlign.Stretch))
        .Turning(portrait: it => it.Width(null).Grow(0), landscape: it => it.Width(SIDE_WIDTH).Grow(0));

    /// <summary>
    /// The input takes no more than NICKNAME_LENGTH characters, as it searches by nickname. The
    /// count tag is filled by RefreshFriendList along with the rows, so the two agree.
    /// </summary>
    private UINode FriendList() =>
        Kit.Framed(
            Kit.Row(
                Kit.Input("Search_Input", out m_searchInputField, Texts.FriendSearchHint, Limits.NICKNAME_LENGTH).Grow(),
                Kit.RoundButton("Search_Btn", Icons.SEARCH, out m_searchBtn, eTone.Green, Theme.Size.Control)),
            Kit.Row(
                Kit.Icon(Icons.FRIENDS, Theme.Size.SmallIcon),
                Kit.Label(Texts.FriendListTitle).Aligned(eAlign.Start).Grow(),
                Kit.Tag(out m_friendCountText).Named("FriendCount")),
            Embed(out m_friendListContainer));

    /// <summary>
    /// The request button, the waiting tag and the remove button share one row because they stand
    /// for three states of the same friendship, and ShowFriendship leaves at most one of them
    /// visible. The write button beside them is hidden by BeginVisit in the official tank.
    /// </summary>
    private UINode VisitMode() =>
        Kit.Screen(
            Kit.Row(Kit.RoundButton(Controls.BACK, Icons.LEFT, out m_visitModeExitBtn, eTone.Gold), HostPlate())
                .At(eAnchor.TopLeft, Theme.Gap.Medium, Theme.Gap.Medium),
            m_visitFishInfo = FishCaption().Hidden(),
            Kit.MenuButton("DefaultView_Btn", Icons.HOME, Texts.FriendDefaultView, out m_cameraDefaultViewBtn)
                .At(eAnchor.BottomLeft, Theme.Gap.Large, Theme.Size.SmallIcon),
            Kit.Row(
                Kit.MenuButton("FriendRequest_Btn", Icons.FRIEND_ADD, Texts.FriendAdd, out m_visitFriendRequestBtn),
                m_visitFriendRequestWaitingTag = Kit.Tag(Texts.FriendWaiting).Named("Waiting"),
                Kit.MenuButton("Friend_Btn", Icons.FRIEND_REMOVE, Texts.FriendRemove, out m_visitFriendBtn),
                Kit.MenuButton("Write_Btn", Icons.GUEST_BOOK, Texts.GuestbookSign, out m_writeBtn))
            .AsRow(Theme.Gap.Large).At(eAnchor.BottomRight, Theme.Gap.Large, Theme.Size.SmallIcon)).Named("VisitMode");

    /// <summary>
    /// The width is capped because both names can come from another player. The official tag is
    /// more than decoration: OnCameraTargetChanged reads its Active flag to learn whether the
    /// official tank is being visited, so hiding it for looks alone would change which captions
    /// appear.
    /// </summary>
    private UINode HostPlate() =>
        Kit.Panel(ePanel.GlassPill).Named("Host").AsRow(Theme.Gap.Small).AtMost(HOST_PLATE_WIDTH)
            .Padded(Theme.Gap.Tiny, Theme.Gap.Tiny, Theme.Gap.Large, Theme.Gap.Tiny).With(
                Kit.Avatar(out m_visitIconTex, Theme.Size.Button),
                Kit.Lines(
                    Kit.PlayerText("TankName", out m_visitFishbowlNameText, eText.Button),
                    Kit.PlayerText("Nickname", out m_visitNicknameText, eText.WaterSmall)).Grow(0),
                m_visitOfficialTag = Kit.Tag(Texts.FriendOfficialTag, eTone.Gold).Named("OfficialTag").Hidden());

    /// <summary>
    /// The tags and the growth line are separate nodes so that ShowCaption can drop them for an
    /// ordinary fish and leave just the name. The caption sits higher in portrait than in
    /// landscape.
    /// </summary>
    private UINode FishCaption() =>
        Kit.Box(ePanel.Glass,
            Kit.Row(
                m_visitSpecialTag = Kit.Tag(Texts.FriendSpecialTag, eTone.Violet).Named("SpecialTag"),
                Kit.PlayerText("Name", out m_visitNameText, eText.Button),
                m_visitMaxTag = Kit.Tag(Texts.NameMax, eTone.Gold).Named("MaxTag")),
            m_visitGrowthLine = Kit.Row(
                Kit.Amount(Icons.CLOCK, out m_visitGrowthDayText, eText.WaterSmall),
                Kit.Amount(Icons.RULER, out m_visitSizeText, eText.WaterSmall)).AsRow(Theme.Gap.Large))
        .Named("FishInfo").Padded(Theme.Gap.Large, Theme.Gap.Small).AtMost(CAPTION_MAX_WIDTH).Springing().Turning(
            portrait: it => it.At(eAnchor.Bottom, 0, CAPTION_LIFT),
            landscape: it => it.At(eAnchor.Bottom, 0, Theme.Size.SmallIcon));
}
