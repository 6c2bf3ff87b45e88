using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>What plays as a rewarded advertisement: five seconds with a creature and its line from the collection book.</summary>
public sealed partial class UI_AdInterlude : ModalScreen
{
    public const float SECONDS = 5;

    private UI_ModelViewItem m_modelView = null!;
    private UILabel m_nameText = null!;
    private UILabel m_descText = null!;
    private UINode[] m_stars = null!;
    private UILabel m_countText = null!;
    private UIImage m_countRing = null!;
    private UIButton m_closeBtn = null!;
    private Action<bool>? m_ended;
    private float m_remaining = SECONDS;
    private int m_shownCount;

    /// <param name="ended">Told whether it was watched to the end.</param>
    public void Play(FishTableRowData creature, Action<bool> ended)
    {
        m_ended = ended;
        m_nameText.Key = creature.TextcodeName;
        m_descText.Key = creature.TextcodeDesc;
        m_stars.ShowFirst(creature.StarRarity);
        m_modelView.SetData(UI_ModelViewItemData.Of(creature));
        ShowCount();
    }

    public override void OnCloseBtnClick(SceneObject? go) => End(isEarned: false);

    protected override void OnInitialize() => m_closeBtn.SetClickEvent(OnCloseBtnClick);

    protected override void OnFrame()
    {
        // It runs while a mini-game is paused, and one long frame, as after a minimised window, does not skip it.
        m_remaining -= Math.Min(Clock.UnscaledDelta, Clock.DEFAULT_MAX_STEP);
        if (m_remaining > 0)
        {
            ShowCount();
        }
        else
        {
            End(isEarned: true);
        }
    }

    private void ShowCount()
    {
        m_countRing.FillAmount = m_remaining / SECONDS;
        int count = (int)MathF.Ceiling(m_remaining);
        if (count != m_shownCount)
        {
            m_shownCount = count;
            m_countText.Text = Numbers.Plain(count);
        }
    }

    private void End(bool isEarned)
    {
        base.OnCloseBtnClick(null);
        Interlocked.Exchange(ref m_ended, null).SafeInvoke(isEarned);
    }
}
