/*
 * Builds the node tree of the hatchery's two views and, through out parameters, fills the holders
 * that the rest of the scene works with. Nursery makes the egg view with its mileage panel; Trade
 * makes the merge view, which starts hidden until ShowMergeView swaps the two. Click handlers are
 * not set here, so the tree has to exist before OnInitialize binds them.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishHatcheryScene
{
    private const float SIDE_WIDTH = 520;
    private const float PRIZE_WIDTH = 320;

    protected override UINode Layout() =>
        Kit.Sheet(Kit.Header(Texts.HatcheryTitle, out m_exitBtn), Nursery(m_hatcheryView), Trade(m_mergeView).Hidden());

    /// <summary>
    /// The three buttons take turns: Refresh shows a single one, depending on whether there are
    /// eggs, whether they are ready and whether an ad can be offered.
    /// </summary>
    private static UINode Nursery(HatcheryView view) =>
        view.obj = Kit.Split(
            Kit.Framed(
                Embed(out view.hatcheryContainer).Grow(),
                Kit.Paragraph(Texts.HatcheryDesc, eText.Small),
                Kit.PrimaryButton(Names.TURN_ON, Texts.BtnHatcheryTrade, out view.turnOnBtn, Icons.EGG),
                Kit.PrimaryButton(Names.HATCH, Texts.BtnHatch, out view.hatchBtn, Icons.HATCHERY),
                Kit.AdButton(Names.HATCH_AD, Texts.BtnHatchNow, out view.hatchAdsBtn)).Grow(),
            Mileage(view)).Named("HatcheryView").Grow().Rising();

    /// <summary>
    /// The picture and the gauge are created as arguments of Framed, so both exist by the time
    /// Having passes them to the container. Refresh shows either the gauge or the claim button.
    /// </summary>
    private static UINode Mileage(HatcheryView view) =>
        Kit.Framed(
                // A fish's icon reaches nearly to its edges: a hero-sized one would brush the narrow upright window.
                Kit.Showcase(Kit.Picture(out var prize, Theme.Size.HeroIcon - Theme.Gap.Large).Bobbing())
                    .Turning(portrait: it => it.Width(PRIZE_WIDTH).Grow(0), landscape: it => it.Width(null).Grow()),
                Kit.Column(
                    Kit.Label(Texts.HatcheryMileageTitle, eText.Heading),
                    Kit.Paragraph(Texts.HatcheryMileageDesc, eText.Small),
                    Kit.Gauge(out view.progressItem, eColor.Gold),
                    Kit.PrimaryButton("GetReward_Btn", Texts.BtnClaim, out view.getRewardBtn, Icons.GIFT).Pulsing())
                    .Turning(portrait: it => it.Grow(), landscape: it => it.Grow(0)))
            .Named("Mileage").Having(new UI_FishMileageContainer(prize, view.progressItem), out view.mileageContainer)
            .Turning(
                portrait: it => it.AsRow(Theme.Gap.Medium, across: eAlign.Stretch).Width(null),
                landscape: it => it.AsColumn(Theme.Gap.Medium).Width(SIDE_WIDTH));

    /// <summary>
    /// Tab i stands for i + 1 stars, so starBtns[0] is the one-star tab. The start button shares
    /// its name and its click handler with the egg view's trade button.
    /// </summary>
    private static UINode Trade(MergeView view) =>
        view.obj = Kit.Framed(
            Kit.Split(
                Kit.Tabs([.. Enumerable.Range(0, MOST_STARS).Select(i => StarTab(i + 1, out view.starBtns[i]))]),
                Kit.Row(
                    Kit.Paragraph(Texts.HatcheryMergeDesc, eText.Small).Aligned(eAlign.Start).Grow(),
                    Kit.Tab(Names.AUTO_SELECT, Texts.BtnAutoSelect, out view.autoSelectBtn, out var check, Icons.BOOST)
                        .Do(_ => check.Name = AUTO_MARK))),
            Embed(out view.mergeListContainer),
            Kit.Split(
                Kit.Row(
                    Kit.Gauge(out view.progressItem, eColor.Gold).Grow(),
                    Kit.Icon(Icons.EGG),
                    Kit.Label(out view.amountText, eText.Heading).Named("Eggs").Width(Theme.Size.Button)),
                Kit.PrimaryButton(Names.TURN_ON, Texts.BtnHatcheryStart, out view.turnOnBtn).Width(SIDE_WIDTH)))
            .Named("MergeView").Grow().Rising();

    /// <summary>
    /// The mark needs this name because only the button is kept: RefreshMarks looks the mark up by
    /// it.
    /// </summary>
    private static UINode StarTab(int stars, out UIButton button) =>
        Kit.Tab($"Star{stars}_Btn", null, out button, out var mark, Icons.STAR)
            .With(Kit.Literal(Numbers.Plain(stars))).Do(_ => mark.Name = STAR_MARK);
}
