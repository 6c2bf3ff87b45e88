/*
 * Holds an on/off state and draws it with a single pose function that two clips drive. A tap flips
 * the state, plays the matching clip and then calls the handler, while SetValue jumps to the
 * clip's end and calls nobody. Both must keep m_isOn and the clip in step.
 */
namespace Aquarium.Game.UI;

/// <summary>An on/off switch whose knob slides.</summary>
public sealed class UI_SwitchItem : UIComponent
{
    private const string ON_CLIP = "UI_SwitchItem@On";
    private const string OFF_CLIP = "UI_SwitchItem@Off";
    private const float SLIDE_SECONDS = 0.16f;
    private const float WIDTH = 164;
    private const float TRACK_INSET = 12;
    private const float KNOB_SIZE = 88;

    private ClipPlayer m_animation = null!;
    private UIButton m_itemBtn = null!;
    private UIImage m_onTrack = null!;
    private UIImage m_knob = null!;
    private bool m_isOn;
    private Action<bool>? m_clickEventHandler;

    public bool IsOn => m_isOn;

    /// <summary>Shows a state at once, and tells nobody.</summary>
    public void SetValue(bool isOn)
    {
        m_isOn = isOn;
        m_animation.Hold(isOn ? ON_CLIP : OFF_CLIP, 1);
    }

    /// <summary>
    /// There is one handler: a new one replaces the last, and null removes it.
    /// </summary>
    public void SetClickEvent(Action<bool>? handler) => m_clickEventHandler = handler;

    protected override UINode Layout()
    {
        var root = new UINode().Sized(WIDTH, Theme.Size.Control).AsButton(out m_itemBtn).With(
            Kit.Panel(eShape.Tag, eTone.Grey).Fill(0, TRACK_INSET, 0, TRACK_INSET),
            Kit.Panel(eShape.Tag, eTone.Green).Fill(0, TRACK_INSET, 0, TRACK_INSET).Out(out m_onTrack),
            Kit.Panel(eShape.Round, eTone.Cream).Sized(KNOB_SIZE).Out(out m_knob));
        Pose(0);
        var turnOn = new Clip(ON_CLIP, SLIDE_SECONDS).Drive(Pose);
        // Runs the same pose backwards: a quarter of the way through, Pose gets 0.75.
        var turnOff = new Clip(OFF_CLIP, SLIDE_SECONDS).Drive(progress => Pose(1 - progress));
        return root.Having(new ClipPlayer(turnOn, turnOff) { IsUnscaled = true }, out m_animation);
    }

    protected override void OnInitialize() => m_itemBtn.SetClickEvent(OnItemBtnClick, UIButton.eButtonTweenType.None);

    private void OnItemBtnClick(SceneObject? go)
    {
        // Flipped before the handler runs, so IsOn already gives the new state inside it.
        m_isOn = !m_isOn;
        m_animation.Play(m_isOn ? ON_CLIP : OFF_CLIP);
        m_clickEventHandler.SafeInvoke(m_isOn);
    }

    private void Pose(float on)
    {
        m_onTrack.Alpha = on;
        // The knob's centre travels 164 - 88 = 76 units, from -38 when off to 38 when on, which
        // keeps it within the switch's width.
        m_knob.AnchoredPosition = new Vector2((Ease.InOutQuad.At(on) - 0.5f) * (WIDTH - KNOB_SIZE), 0);
    }
}
