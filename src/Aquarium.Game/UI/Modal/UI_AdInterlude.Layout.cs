/*
 * Builds the advertisement's screen: a header with the countdown and close button, above a turning
 * model and a plaque about the creature. The out arguments fill the fields for the parts that
 * change, so Layout must have run before those fields are used.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_AdInterlude
{
    private const float RAYS_SIZE = 1300;
    private const float RAYS_SPEED = 8;
    private const float RAYS_ALPHA = 0.3f;
    private const float PLAQUE_WIDTH = 720;

    /// <summary>
    /// The rays come before the turntable so that they lie behind the model, and at 8 degrees a
    /// second they take 45 seconds a turn. The plaque has a fixed width only in landscape; portrait
    /// clears it again, as the screen may be turned while open.
    /// </summary>
    protected override UINode Layout() =>
        Kit.Sheet(Header(),
            Kit.Split(
                Kit.Column(
                    Kit.Icon(Icons.RAYS, RAYS_SIZE).At(eAnchor.Centre).Faded(RAYS_ALPHA).Spinning(RAYS_SPEED),
                    Kit.Turntable(out m_modelView)).Grow(),
                Kit.Column(Plaque()).Turning(portrait: it => it.Width(null).Grow(0), landscape: it => it.Width(PLAQUE_WIDTH).Grow(0)))
            .Padded(Theme.Gap.Large).Grow());

    private UINode Header() =>
        Kit.Row(
            Kit.Panel(ePanel.GlassPill).Named("Countdown").Sized(Theme.Size.Button)
                .With(Kit.Ring(out m_countRing), Kit.Label(out m_countText, eText.Title).Fill(Theme.Gap.Tiny)),
            Kit.Paragraph(Texts.AdWatchHint, eText.Water).Aligned(eAlign.Start).Grow(),
            Kit.RoundButton(Controls.CLOSE, Icons.CLOSE, out m_closeBtn, eTone.Coral, Theme.Size.Control))
        .Dock(eAnchor.Top, Theme.Size.LargeIcon).Padded(Theme.Gap.Medium, 0);

    /// <summary>
    /// The stars are created as a full row of five, so those not earned have to be hidden once the
    /// creature is known.
    /// </summary>
    private UINode Plaque() =>
        Kit.Framed(
            Kit.Row(Kit.Icon(Icons.BOOK, Theme.Size.SmallIcon), Kit.Label(Texts.AdFromCollection, eText.Caption)),
            Kit.Label(out m_nameText, eText.Reward),
            Kit.Stars(out m_stars),
            Kit.Paragraph(out m_descText).AtLeast(0, Theme.Size.LargeIcon));
}
