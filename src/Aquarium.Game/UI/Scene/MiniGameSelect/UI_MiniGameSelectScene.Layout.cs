/*
 * Lays out the launcher as a sheet with a card for each listed mini-game, and adds the prize
 * dialog, which stays hidden until ShowPrizes opens it.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_MiniGameSelectScene
{
    protected override UINode Layout() =>
        Kit.Sheet(Kit.Header(Texts.MinigameSelectTitle, out m_exitBtn),
                Kit.Split([.. MiniGameListing.All.Select(Card)]).Grow())
            .With(Kit.Dialog(out m_rewardListTitleText, out m_rewardListCloseBtn,
                    Kit.Paragraph(Texts.MinigamePrizesDesc, eText.Small),
                    Embed(out m_prizeContainer))
                .Large().Named("Prizes").Out(out m_rewardListPopup).Hidden());

    /// <summary>
    /// Select passes the position in the list as place, so m_items keeps the order of
    /// MiniGameListing.All, on which pairing cards with games by Zip depends.
    /// </summary>
    private UINode Card(MiniGameListing game, int place) => Embed(out m_items[place]).Named(game.Type.ToString()).Grow();
}
