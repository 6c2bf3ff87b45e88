namespace Aquarium.Game;

public sealed partial class UI_FishGrowthBoostPopup
{
    protected override UINode Layout() =>
        Kit.Dialog(Texts.PopupBoostTitle, out m_closeBtn,
            Kit.Label(out m_nameText, eText.Heading),
            Kit.Showcase(
                Stage(NOW, Theme.Size.LargeIcon, eText.Water),
                Kit.Icon(Icons.RIGHT),
                Stage(AFTER, Theme.Size.LargeIcon + Theme.Size.SmallIcon, eText.Reward)),
            Kit.Row(
                Kit.RoundButton("Down_Btn", Icons.MINUS, out m_downBtn, size: Theme.Size.Control),
                Kit.Gauge(out m_targetGauge).Grow(),
                Kit.RoundButton("Up_Btn", Icons.PLUS, out m_upBtn, size: Theme.Size.Control)),
            Kit.PriceButton("Confirm_Btn", out m_confirmBtn, out m_confirmBtnPriceText, Texts.BtnBoost));

    private UINode Stage(int stage, float size, eText style) =>
        new UINode("Stage").AsColumn().Width(Theme.Size.HeroIcon - Theme.Gap.Large).With(
            Kit.Picture(out m_iconTex[stage], size).Bobbing(),
            Kit.Label(out m_percentText[stage], style).Named(stage == NOW ? "Now_Text" : "Target_Text"));
}
