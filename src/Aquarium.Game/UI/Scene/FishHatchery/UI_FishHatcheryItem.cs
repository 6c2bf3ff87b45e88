using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>A nest, with an egg and its countdown while it holds one. An egg that is ready glows and wobbles.</summary>
public sealed class UI_FishHatcheryItem : UIComponent
{
    private const float WOBBLE_SECONDS = 0.7f;
    private const float WOBBLE_DEGREES = 9;
    private const float OVERHANG = 12;

    // Each shell with the lip that it draws in front of its egg.
    private static readonly (string Shell, string Rim)[] SHELLS =
        [(Icons.NEST, Icons.NEST_RIM), (Icons.NEST_PEACH, Icons.NEST_PEACH_RIM), (Icons.NEST_LILAC, Icons.NEST_LILAC_RIM)];

    private UIImage m_shell = null!;
    private UIImage m_rim = null!;

    private UIImage m_iconTex = null!;
    private UILabel m_timeText = null!;
    private UIImage m_timeTag = null!;
    private LiveText m_countdown = null!;
    private UIImage m_glow = null!;
    private HatcheryData? m_hatcheryData;

    private bool IsReady => m_hatcheryData?.IsHatchable == true;

    /// <summary>Gives the nest one of the shells, so that it can look unlike its neighbours on the bed.</summary>
    public void Settle(int kind)
    {
        var (shell, rim) = SHELLS[kind % SHELLS.Length];
        m_shell.Sprite = Icons.Find(shell);
        m_rim.Sprite = Icons.Find(rim);
    }

    public void SetData(UI_FishHatcheryItemData data)
    {
        var egg = data.hatcheryData;
        m_hatcheryData = egg;
        m_iconTex.SetActive(egg is not null);
        m_timeTag.SetActive(egg is not null);
        OnFrame();
    }

    protected override UINode Layout()
    {
        var nest = new UINode().Height(Theme.Size.HeroIcon).With(
            Kit.Icon(Icons.RAYS).Fill(-Theme.Gap.Large * 2).Pulsing().Out(out m_glow),
            Kit.Icon(Icons.NEST).Named("Shell").Fill(-OVERHANG).Out(out m_shell),
            Kit.Icon(Icons.NEST_EGG).Named("Egg").Fill(-OVERHANG).Springing()
                .Having(new IdleMotion(WOBBLE_SECONDS, Wobble)).Out(out m_iconTex),
            Kit.Icon(Icons.NEST_RIM).Fill(-OVERHANG).Out(out m_rim),
            Kit.Tag(out m_timeText).At(eAnchor.Bottom).Out(out m_timeTag));
        m_countdown = new LiveText(m_timeText, TimeText.MinutesSeconds);
        return nest;
    }

    protected override void OnFrame()
    {
        m_glow.SetActive(IsReady);
        m_timeTag.Sprite = Theme.Panel(eShape.Tag, IsReady ? eTone.Green : eTone.Navy);
        if (m_hatcheryData is not null)
        {
            m_countdown.ShowSeconds(m_hatcheryData.hatchTime);
        }
    }

    private void Wobble(UINode egg, float turn) =>
        egg.LocalAngles = Vector3.UnitZ * (IsReady ? WOBBLE_DEGREES * MathF.Sin(turn * MathF.Tau) : 0);
}
