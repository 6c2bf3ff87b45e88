/*
 * Builds one gauge as a bubble button with two faces, water with a moving wave and a pulsing
 * warning for empty, plus a caption and a buff time tag. The warning face and the tag start
 * hidden, and the nodes are kept in fields so that they can be switched later.
 */
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

public sealed partial class UI_FishbowlPropertyItem
{
    private const float RIM = 6;
    private const float WAVE_LENGTH = 64;
    private const float WAVE_CREST = 12;
    private const float WAVE_SECONDS = 1.8f;
    private const float ICON_SIZE = 76;

    private static readonly Vector2 WAVE_SIZE = new(256, 160);

    protected override UINode Layout()
    {
        // The last arm serves Pollution, and would also take any type added later.
        var (icon, caption, color) = type switch
        {
            eFishbowlPropertyType.Oxygen => (Icons.OXYGEN, Texts.HudOxygen, eColor.Aqua),
            eFishbowlPropertyType.Temperature => (Icons.TEMPERATURE, Texts.HudTemperature, eColor.Gold),
            _ => (Icons.POLLUTION, Texts.HudPollution, eColor.Green),
        };

        // The sway is centred: a turn of 0 shifts the wave by -32 and a turn of 1 by +32, together
        // one WAVE_LENGTH of 64. The picture is 256 wide, four such lengths.
        var wave = Kit.Icon(Icons.WAVE).Tinted(color).Sized(WAVE_SIZE.X, WAVE_SIZE.Y).At(eAnchor.Top)
            .Having(new IdleMotion(WAVE_SECONDS, (it, turn) => it.ShownOffset = new Vector2((turn - 0.5f) * WAVE_LENGTH, WAVE_CREST)));
        m_waveAnimationTransform = wave;

        // Adds the rim on both sides, 12 in all, so that the face inside Fill(RIM) measures
        // exactly WAVE_TRAVEL.
        float side = WAVE_TRAVEL + 2 * RIM;
        return Kit.Panel(ePanel.Bubble).Sized(side).AsButton(out m_menuBtn).With(
            m_defaultType = Kit.Panel(eShape.Tag, eTone.Navy).Named("Water").Fill(RIM).With(
                new UINode("Glass").Fill().Clipped(side).With(wave),
                Kit.Icon(icon, ICON_SIZE).At(eAnchor.Centre, 0, Theme.Gap.Small)),
            m_zeroType = Kit.Panel(eShape.Tag, eTone.Coral).Named("Empty").Fill(RIM).Pulsing().Hidden().With(
                Kit.Icon(icon, ICON_SIZE).At(eAnchor.Centre, 0, Theme.Gap.Tiny),
                Kit.Icon(Icons.WARNING, Theme.Size.SmallIcon).CentredAt(eAnchor.TopRight, Theme.Gap.Small, Theme.Gap.Small)),
            Kit.Caption(caption, side),
            m_buffTimeObj = Kit.Tag(out m_buffTimeText, eTone.Violet).Named("BuffTime")
                .CentredAt(eAnchor.Top, 0, -Theme.Gap.Tiny).Hidden());
    }
}
