/*
 * Shows the cloud copy beside the device's profile and keeps the OK button locked for five
 * seconds. OnSetup starts the countdown afresh, and OnFrame runs it down until the button unlocks,
 * rewriting the number only when the whole second changes.
 */
namespace Aquarium.Game.UI;

/// <summary>Asks before the cloud copy replaces the device's profile, and makes the player wait a moment to think.</summary>
[UIPrefabPath("UI/Popup/UI_CloudLoadPopup")]
public sealed class UI_CloudLoadPopup : UI_CloudPopup<UI_CloudLoadPopupParam>
{
    private const float THINKING_SECONDS = 5;

    private UILabel m_okBtnGrayCountText = null!;
    private float m_count = THINKING_SECONDS;

    protected override void OnSetup(UI_CloudLoadPopupParam cloud)
    {
        Compare(cloud);
        m_count = THINKING_SECONDS;
        m_okBtn.IsInteractable = false;
        ShowCount();
    }

    protected override UINode Layout()
    {
        // The button comes first, because the count is attached to its gray overlay.
        var ok = Kit.PrimaryButton(Controls.OK, Texts.CloudLoadOk, out m_okBtn, Icons.CLOUD_LOAD);
        ((UINode)m_okBtn.GrayOverlay!).With(
            Kit.Tag(out m_okBtnGrayCountText, eTone.Coral).Named("Count").At(eAnchor.Right, Theme.Gap.Large, Theme.Gap.Tiny / 2));
        var cloud = CloudColumn(ePanel.GoldCard, Icons.CLOUD_LOAD);
        return Comparison(Texts.PopupCloudLoad, cloud, DeviceColumn(ePanel.Card), Texts.CloudLoadWarning, ok);
    }

    protected override void OnFrame()
    {
        if (m_okBtn.IsInteractable)
        {
            return;
        }

        // The rounded-up count before the step is compared with the one after it: going from 4.01
        // to 3.99 changes 5 to 4.
        float shown = MathF.Ceiling(m_count);
        m_count -= Clock.Delta;
        // Tested before the clamp below, which lifts a negative count to 0 and would keep the
        // button locked.
        m_okBtn.IsInteractable = m_count < 0;
        m_count = Math.Max(0, m_count);
        if (MathF.Ceiling(m_count) != shown)
        {
            ShowCount();
        }
    }

    private void ShowCount() => m_okBtnGrayCountText.Text = Numbers.Plain(MathF.Ceiling(m_count));
}
