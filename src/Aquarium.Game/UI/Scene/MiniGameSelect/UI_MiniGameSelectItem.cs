/*
 * Shows one mini-game as a card and passes its two buttons on to the scene. Layout builds the
 * controls, SetPlayEvent binds the play button, and SetData fills the card from a listing and the
 * player's record of that game. The free count is kept in a field, because its text has to be
 * formatted again whenever the language changes.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The card of a mini-game: its picture, its free plays, and the buttons to play it and to see its prizes.</summary>
public sealed class UI_MiniGameSelectItem : UIComponent
{
    /// <summary>The posters have their hero up on the left, which cropping must spare.</summary>
    private static readonly Vector2 POSTER_FOCUS = new(0.32f, 0.8f);

    private UIImage m_pictureTex = null!;
    private UILabel m_nameText = null!;
    private UILabel m_descText = null!;
    private UILabel m_freeText = null!;
    private UIImage m_playTag = null!;
    private UIButton m_playBtn = null!;
    private UIButton m_prizesBtn = null!;
    private int m_freeCount;

    public void SetData(MiniGameListing game, Action<MiniGameListing> showPrizes)
    {
        var record = game.Record(DataMgr.Instance.userData.miniGames);
        m_pictureTex.Show(game.PicturePath);
        m_nameText.Key = game.NameKey;
        m_descText.Key = game.DescKey;
        // Stored before the call below, which formats the text from this field; the other way
        // round, the card would show the previous count.
        m_freeCount = record.freeCount;
        OnLanguageChanged();
        // The label's parent is the tag around it, and hiding the label alone would leave an empty
        // tag. Both tags stand in the same corner, so exactly one of them is active: free plays,
        // or play for coins.
        m_freeText.Parent!.SetActive(record.CanFreePlay);
        m_playTag.SetActive(!record.CanFreePlay);
        m_prizesBtn.SetClickEvent(_ => showPrizes(game));
    }

    /// <summary>The scene binds the play button once, to the handler of this card's game.</summary>
    public void SetPlayEvent(OnButtonClickEventHandler play) => m_playBtn.SetClickEvent(play);

    /// <summary>
    /// The name and the description are set by key, but this text has a number in it and must be
    /// formatted anew.
    /// </summary>
    protected override void OnLanguageChanged() => m_freeText.Text = Localization.Format(Texts.MinigameFreePlaysLeft, m_freeCount);

    /// <summary>
    /// Upright, the description and the buttons share a row and the text takes the spare width;
    /// turned, they stand in a column with the text centred. The picture's pivot is set in a Do
    /// step after the banner is made, since the banner's out parameter supplies the picture.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Box(ePanel.Cream,
            Kit.Banner(out m_pictureTex,
                Kit.Label(out m_nameText, eText.Title).Aligned(eAlign.Start).Dock(eAnchor.Bottom, margin: Theme.Gap.Medium),
                Kit.Tag(out m_freeText, eTone.Green).Prominent().Named("Free").At(eAnchor.TopRight, Theme.Gap.Small, Theme.Gap.Small),
                Kit.Tag(Texts.MinigamePlayForCoins, eTone.Gold).Prominent().Named("PlayTag").Out(out m_playTag)
                    .At(eAnchor.TopRight, Theme.Gap.Small, Theme.Gap.Small)).Grow().Do(_ => m_pictureTex.Pivot = POSTER_FOCUS),
            new UINode("Foot").With(
                    Kit.Paragraph(out m_descText, eText.Small).Height(Theme.Size.MenuButton).Turning(
                        portrait: it => it.Aligned(eAlign.Start).Grow(),
                        landscape: it => it.Aligned(eAlign.Centre).Grow(0)),
                    Kit.Row(
                        Kit.RoundButton("Prizes_Btn", Icons.GIFT, out m_prizesBtn, eTone.Cream),
                        Kit.PrimaryButton("Play_Btn", Texts.BtnPlay, out m_playBtn, Icons.PLAY)))
                .Padded(Theme.Gap.Tiny, 0)
                .Turning(portrait: it => it.AsRow(Theme.Gap.Small), landscape: it => it.AsColumn(Theme.Gap.Tiny)));
}
