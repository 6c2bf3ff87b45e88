/*
 * Shows the player's level as text and the progress to the next one as a bar. Refresh reads both
 * from the user data and runs on enabling, on a change of language and whenever the static handler
 * is raised, so the data must be changed first. An invisible button over the whole counter opens
 * the detail popup.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The level counter. A tap on it opens the details.</summary>
public sealed class UI_LevelItem : UIComponent
{
    private const float PUNCH = 0.1f;
    private const float BAR_HEIGHT = 10;

    private static readonly RunLocal<OnUILevelItemRefreshEventHandler?> s_onRefresh = new();

    private UILabel m_levelText = null!;
    private UIImage m_expImg = null!;
    private UIButton m_detailBtn = null!;


    public static OnUILevelItemRefreshEventHandler? OnRefreshEventHandler { get => s_onRefresh.Value; set => s_onRefresh.Value = value; }

    /// <summary>Where flying experience lands.</summary>
    public Vector3 IconPos => Owner.Position;

    public void Refresh()
    {
        var level = DataMgr.Instance.userData.level;
        m_levelText.Text = Localization.Format(Texts.NameLevel, level.level);
        // The bar jumps to its new length; unlike the coins, it is not animated.
        m_expImg.FillAmount = level.EXPPercent;
    }

    /// <summary>
    /// Punches the whole counter, not just its icon.
    /// </summary>
    public void IconPunchAnimation() => Owner.Punch(PUNCH);

    protected override void OnLanguageChanged() => Refresh();

    protected override UINode Layout()
    {
        // The icon is discarded, since IconPos and the punch use the owner instead.
        var counter = Kit.Counter(Icons.EXP, out _, out m_levelText);
        m_levelText.Padded(0, 0, Theme.Gap.Medium, Theme.Gap.Small);
        return counter.With(
            Kit.Panel(ePanel.Disc).Tinted(eColor.Deep).Height(BAR_HEIGHT)
                .Fill(Theme.Size.Control + Theme.Gap.Tiny, Theme.Size.Control - Theme.Gap.Medium - Theme.Gap.Tiny, Theme.Gap.Large,
                    Theme.Gap.Medium + Theme.Gap.Tiny - BAR_HEIGHT)
                .With(Kit.Panel(ePanel.Disc).Tinted(eColor.Gold).Fill().Out(out m_expImg)),
            new UINode("Detail_Btn").Fill().AsButton(out m_detailBtn));
    }

    protected override void OnInitialize() =>
        m_detailBtn.SetClickEvent(_ => UIMgr.Instance.Create<UI_LevelDetailPopup>(new UI_LevelDetailPopupParam()));

    protected override void OnEnabled()
    {
        OnRefreshEventHandler += Refresh;
        // Experience gained while the counter was disabled raised no refresh here.
        Refresh();
    }

    /// <summary>
    /// Pairs with OnEnabled; without it the static handler would keep this counter and add it twice
    /// when enabled again.
    /// </summary>
    protected override void OnDisabled() => OnRefreshEventHandler -= Refresh;
}
