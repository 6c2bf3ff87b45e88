/*
 * Averages the frame rate over about half a second of game time and writes it, coloured by how
 * high it is, to the first label found below its owner.
 */
namespace Quillmere.Framework;

/// <summary>Shows the frame rate, twice a second, in the label below it.</summary>
public sealed class HUDFPS : Component
{
    private const float UPDATE_INTERVAL = 0.5f;
    private const float POOR_RATE = 10;
    private const float FAIR_RATE = 30;

    private static readonly Color POOR = new(1, 0, 0);
    private static readonly Color FAIR = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color GOOD = new(0, 1, 0);

    private UILabel? m_fpsText;
    private float m_accum;
    private int m_frames;
    private float m_timeleft = UPDATE_INTERVAL;

    protected override void OnStart()
    {
        m_fpsText = Owner.Subtree().OfType<UILabel>().FirstOrDefault();
        // Without a label the component switches itself off, so OnFrame can use m_fpsText
        // unchecked.
        Enabled = m_fpsText is not null;
    }

    protected override void OnFrame()
    {
        // While game time stands still there is nothing to divide by.
        if (Clock.Delta <= 0)
        {
            return;
        }

        // Scale cancels the game speed: at half speed, 0.01 s of game time took 0.02 s, and 0.5 /
        // 0.01 gives 50.
        m_accum += Clock.Scale / Clock.Delta;
        m_frames++;
        if ((m_timeleft -= Clock.Delta) < 0)
        {
            var rate = m_accum / m_frames;
            m_fpsText!.Text = FormattableString.Invariant($"{rate:F2} FPS");
            // The limits belong to the better colour: exactly 10 is FAIR, exactly 30 is GOOD.
            m_fpsText.Color = rate < POOR_RATE ? POOR : rate < FAIR_RATE ? FAIR : GOOD;
            (m_timeleft, m_accum, m_frames) = (UPDATE_INTERVAL, 0, 0);
        }
    }
}
