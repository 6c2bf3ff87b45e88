namespace MiniGames;

public abstract partial class UI_MiniGameResultPopupBase
{
    // The box swells only as far as its card's margin, so that the diamond count and OK stay readable while it opens.
    private const float BOX_SWELL = 1.3f;
    private const float RAYS_REACH = 1.5f;

    // Its sparks stay about the box and fly up and away from the diamond count beside it and from OK below.
    private const float SPARKS_REACH = 0.6f;
    private const float BOX_RATTLE = 14;
    private const float BOX_RATTLES = 12;
    private const float NEW_BEST_TILT = 12;

    private static readonly Vector2 SPARKS_WAY = new(1, 1.3f);

    protected override UINode Layout() =>
        Kit.Dialog(game.Info.TitleKey, out m_closeBtn,
            ScoreBoard(),
            Diamonds(),
            Kit.PrimaryButton(Controls.OK, Texts.BtnConfirm, out m_okBtn));

    private UIImage ScoreBoard() =>
        Kit.Showcase(
            Kit.Label(Texts.MinigameScore, eText.Water),
            Kit.Label(out m_scoreText, eText.Huge).Named("Score").Tinted(eColor.Gold),
            Kit.Row(Kit.Icon(Icons.CROWN, Theme.Size.SmallIcon), Kit.Label(Texts.MinigameBest, eText.Water),
                Kit.Label(out m_bestScoreText, eText.Water).Named("Best")),
            Kit.Tag(Texts.MinigameNewBest, eTone.Coral).Named("NewBest").With(Kit.Burst()).Tilted(NEW_BEST_TILT).Pulsing()
                .At(eAnchor.TopLeft, Theme.Gap.Large, Theme.Gap.Large).Do(it => m_newBest = it),
            Kit.Icon(Icons.CLOUD_SAVE, Theme.Size.SmallIcon).Named("Uploading").Pulsing()
                .At(eAnchor.BottomRight, Theme.Gap.Medium, Theme.Gap.Medium).Do(it => m_leaderboardUploading = it))
        .AsColumn();

    private UIImage Diamonds() =>
        Kit.CardRow(
            Kit.Column(
                Kit.Row(Kit.Icon(Icons.DIAMOND), Kit.Label(Texts.MinigameDiamonds).Aligned(eAlign.Start).Grow(),
                    Kit.Label(out m_pointText, eText.Heading).Named("Points")),
                Kit.Gauge(out m_rewardProgressItem, eColor.Aqua)).Grow(),
            Box())
        .AsRow(Theme.Gap.Medium);

    /// <summary>The box, which swells and rattles before it gives way to the prizes.</summary>
    private UINode Box()
    {
        var rays = Kit.Icon(Icons.RAYS, Theme.Size.LargeIcon * RAYS_REACH).At(eAnchor.Centre).Faded(0);
        var gift = Kit.Icon(Icons.GIFT, Theme.Size.LargeIcon).At(eAnchor.Centre).With(Kit.Burst(size: Theme.Size.SmallIcon, reach: SPARKS_REACH, toward: SPARKS_WAY).Hidden().Out(out var sparkles));
        var opening = new Clip(GACHA, BOX_SECONDS).Event(BOX_SECONDS / 2, () => sparkles.SetActive(true)).Drive(progress =>
        {
            rays.Alpha = progress;
            rays.LocalScale = gift.LocalScale = new Vector3(float.Lerp(1, BOX_SWELL, Ease.InQuad.At(progress)));
            gift.LocalAngles = new Vector3(0, 0, BOX_RATTLE * progress * float.SinPi(progress * BOX_RATTLES));
        });
        return new UINode("Box").Sized(Theme.Size.LargeIcon).With(rays, gift)
            .Having(new ClipPlayer(opening), out m_animator).Out(out m_box);
    }
}
