/*
 * Builds the level dialog: the level number laid over a large icon, the experience gauge, a short
 * explanation and a button to close.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_LevelDetailPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupLevelTitle, out m_closeBtn,
            Kit.Halo(Kit.Icon(Icons.LEVEL, Theme.Size.HeroIcon).With(Kit.Label(out m_levelText, eText.Huge).Fill(Theme.Size.SmallIcon))),
            Kit.Row(Kit.Icon(Icons.EXP), Kit.Gauge(out m_expProgressItem, eColor.Aqua).Grow()),
            Kit.Paragraph(Texts.PopupLevelDesc, eText.Small),
            Kit.PrimaryButton(Controls.OK, Texts.BtnConfirm, out m_okBtn));
}
