using System.Globalization;

namespace Aquarium.Game.UI;

/// <summary>A progress bar with a label.</summary>
public sealed class UI_ProgressItem : UIComponent
{
    private const float MIN_WIDTH = 160;
    private const float FILL_INSET = 5;

    private UIImage m_fillImg = null!;
    private UILabel m_noText = null!;

    /// <summary>How full the bar is, from 0 to 1. Setting it leaves the label as it is.</summary>
    public float Value
    {
        get => m_fillImg.FillAmount;
        set => m_fillImg.FillAmount = value;
    }

    public string Text => m_noText.Text;

    public UILabel Label => m_noText;

    /// <param name="format">Shown as it stands in place of "current / max".</param>
    public void SetData(long current, long max, string? format = null) =>
        Show(max > 0 ? (float)((double)current / max) : 0, format, $"{current} / {max}");

    public void SetData(float current, float max, string? format = null) => Show(max > 0 ? current / max : 0, format, $"{current} / {max}");

    /// <param name="format">Shown as it stands in place of the percentage.</param>
    public void SetData(float percent, string? format = null) => Show(percent, format, $"{percent:P0}");

    public void SetText(string text) => m_noText.Text = text;

    public void UpdateProgressColor(Color color) => m_fillImg.Color = color;

    protected override UINode Layout() =>
        Kit.Panel(ePanel.Track).Height(Theme.Size.Gauge).AtLeast(MIN_WIDTH, 0).With(
            Kit.Panel(ePanel.Bar).Tinted(eColor.Green).Fill(FILL_INSET).Out(out m_fillImg).Do(it => it.FillAmount = 0),
            Kit.Panel(ePanel.Sheen).Fill(FILL_INSET),
            Kit.Label(out m_noText, eText.WaterSmall).Fill(Theme.Gap.Small, 0, Theme.Gap.Small, 0));

    private void Show(float fill, string? format, FormattableString usualText)
    {
        Value = fill;
        SetText(string.IsNullOrEmpty(format) ? usualText.ToString(CultureInfo.InvariantCulture) : format);
    }
}
