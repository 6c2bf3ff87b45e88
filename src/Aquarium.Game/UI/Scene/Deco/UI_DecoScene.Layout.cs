namespace Aquarium.Game.UI;

public sealed partial class UI_DecoScene
{
    private const float DRAWER_HEIGHT = 372;
    private const float DRAWER_WIDTH = 400;
    private const float CONTROL_TEXT_WIDTH = 150;

    protected override UINode Layout()
    {
        float bar = Theme.Size.MenuButton + Theme.Gap.Large;
        var room = m_room = new UINode("Room").Fill(Theme.Gap.Small, bar, Theme.Gap.Small, bar);
        var handle = Embed(out m_decoDragItem).Hidden();
        var stage = new UINode().With(
            room,
            Kit.Header(Texts.DecoTitle, out m_exitBtn,
                Kit.MenuButton("Reset_Btn", Icons.STORE, Texts.BtnDecoClear, out m_resetBtn, Theme.Size.Button),
                Kit.MenuButton("ResetDefault_Btn", Icons.HOME, Texts.BtnDecoDefault, out m_resetDefaultBtn, Theme.Size.Button),
                Kit.MenuButton("Shop_Btn", Icons.DECO_SHOP, Texts.BtnDecoShop, out m_shopBtn, Theme.Size.Button))
                .AsRow(Theme.Gap.Large),
            ControlSwitch().At(eAnchor.BottomRight, Theme.Gap.Medium, Theme.Gap.Large * 2),
            Embed(out UI_DecoPresetItem _).At(eAnchor.BottomLeft, Theme.Gap.Medium, Theme.Gap.Large * 2));
        return Kit.Screen(
            handle,
            BesideDrawer(DRAWER_HEIGHT, DRAWER_WIDTH, Embed(out m_decoListContainer), stage),
            (m_decoPanelItem = new UI_DecoPanelItem(m_decoDragItem, room)).Build().Hidden());
    }

    private UIImage ControlSwitch() =>
        Kit.Panel(ePanel.GlassPill).Named("Control").Catching().AsRow(Theme.Gap.Tiny).Padded(Theme.Gap.Medium, Theme.Gap.Tiny).With(
            Kit.Label(Texts.DecoControlMove, eText.WaterSmall).Out(out m_controlText).Width(CONTROL_TEXT_WIDTH),
            Kit.Switch(out m_controlSwitchItem));
}
