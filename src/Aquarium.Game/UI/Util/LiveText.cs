namespace Aquarium.Game.UI;

/// <summary>A label for a number that is polled every frame. It makes a new text only when the number has changed.</summary>
public sealed class LiveText(UILabel label, Func<double, string> format)
{
    private double m_shown = double.NaN;

    public void Show(double value)
    {
        if (value != m_shown)
        {
            m_shown = value;
            label.Text = format(value);
        }
    }

    /// <summary>Shows a countdown, which changes once a second.</summary>
    public void ShowSeconds(double seconds) => Show(Math.Floor(seconds));
}
