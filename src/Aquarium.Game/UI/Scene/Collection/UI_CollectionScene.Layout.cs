/*
 * Builds the node tree of the collection book: a header, then the tile overview, the page of one
 * bowl and the entry of one fish, of which only the overview starts visible. Each builder fills
 * the view object it is given through out parameters, and the scene's handlers later write their
 * data into those fields. The builders therefore have to run before any handler touches a view,
 * and they set layout only, not content.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_CollectionScene
{
    private const float BOWL_WIDTH = 340;
    private const float SIDE_WIDTH = 460;
    private const float STORY_WIDTH = 680;

    /// <summary>
    /// The two hidden pages match the state that OnCloseBtnClick reads as the top level: with
    /// neither of them active, closing leaves the scene.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Sheet(Kit.Header(out m_exitBtn, Embed(out m_levelItem), Embed(out m_goldItem)),
                Contents(m_mainCollectionView), Page(m_fishListView).Hidden(), Entry(m_fishDescView).Hidden())
            .With(TutorialHint.Build(Icons.BOOK, Texts.CollectionHintTitle, Texts.CollectionHintDesc));

    private static UINode Contents(MainCollectionView view) =>
        view.obj = Kit.Page(Kit.Label(Texts.CollectionTitle, eText.Title),
            Kit.Row(
                Kit.Icon(Icons.BOOK),
                Kit.Gauge(out view.progressItem, eColor.Gold).Grow(),
                Kit.Label(out view.percentText, eText.Heading).Named("Progress")).Padded(Theme.Gap.Small, 0),
            Kit.ScrollingGrid(out view.contentRoot, portraitColumns: 3, landscapeColumns: 6))
            .Named("MainView").Grow().Rising();

    /// <summary>
    /// In portrait the bowl keeps 340 units and the rewards take the rest of the row; in landscape
    /// both stand in a column 460 wide, where the bowl grows instead. Each turn also resets what
    /// the other one set, hence Width(null).
    /// </summary>
    private static UINode Page(FishListView view) =>
        view.obj = Kit.Page(Kit.Label(out view.nameText, eText.Title),
            Kit.Split(
                new UINode("Bowl").With(
                        Embed(out view.bowlCollectItem)
                            .Turning(portrait: it => it.Width(BOWL_WIDTH).Grow(0), landscape: it => it.Width(null).Grow()),
                        Rewards(view).Turning(portrait: it => it.Grow(), landscape: it => it.Grow(0)))
                    .Turning(
                        portrait: it => it.AsRow(Theme.Gap.Medium).Width(null),
                        landscape: it => it.AsColumn(Theme.Gap.Medium).Width(SIDE_WIDTH)),
                Kit.ScrollingGrid(out view.contentRoot, portraitColumns: 3, landscapeColumns: 4)).Grow())
            .Named("ListView").Grow().Rising();

    /// <summary>
    /// RefreshReward reaches the gold card as the parent of the reward button, so the button must
    /// stay a direct child of the box that also holds the condition.
    /// </summary>
    private static UINode Rewards(FishListView view) =>
        Kit.Column(
            Kit.Paragraph(out view.descText, eText.Small).Tinted(eColor.InkSoft),
            Kit.Box(ePanel.GoldCard,
                Kit.Label(out view.rewardBtnConditionText, eText.Small).Named("Condition"),
                Kit.PriceButton(Controls.REWARD, out view.rewardBtn, out view.rewardBtnAmountText, Texts.BtnClaim)),
            view.completeObj = Kit.Box(ePanel.GoldCard, Kit.Icon(Icons.CROWN), Kit.Label(Texts.CollectionComplete)).Springing());

    private static UINode Entry(FishDescView view) =>
        view.obj = Kit.Split(
            Kit.Spotlight(Kit.Turntable(out view.modelViewItem)),
            Kit.Column(
                Kit.Framed(
                    Kit.Label(out view.nameText, eText.Heading).Named("Name"),
                    Kit.Stars(out view.stars, size: Theme.Size.Icon),
                    Kit.Divider(),
                    Kit.Paragraph(out view.descText).Named("Description").AtLeast(0, Theme.Size.LargeIcon)))
                .Turning(portrait: it => it.Width(null), landscape: it => it.Width(STORY_WIDTH)))
            .Named("DescView").Grow().Rising();
}
