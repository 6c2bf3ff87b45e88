namespace Aquarium.Game.UI;

public sealed partial class UI_DecoScene
{
    private const float DRAWER_HEIGHT = 372;
    private const float DRAWER_WIDTH = 490;
    private const float CONTROL_TEXT_WIDTH = 130;

    protected override UINode Layout()
    {
        // The piece in hand and its panel keep below the header; the drawer holds every other control, so the water
        // above it is theirs down to its edge.
        float header = Theme.Size.MenuButton + Theme.Gap.Large;
        var room = m_room = new UINode("Room").Fill(Theme.Gap.Small, header, Theme.Gap.Small, Theme.Gap.Small);
        var handle = Embed(out m_decoDragItem).Hidden();
        var stage = new UINode().With(
            room,
            Kit.Header(Texts.DecoTitle, out m_exitBtn,
                Kit.MenuButton("Reset_Btn", Icons.STORE, Texts.BtnDecoClear, out m_resetBtn, Theme.Size.Button),
                Kit.MenuButton("ResetDefault_Btn", Icons.HOME, Texts.BtnDecoDefault, out m_resetDefaultBtn, Theme.Size.Button),
                Kit.MenuButton("Shop_Btn", Icons.DECO_SHOP, Texts.BtnDecoShop, out m_shopBtn, Theme.Size.Button))
                .AsRow(Theme.Gap.Large));
        return Kit.Screen(
            handle,
            BesideDrawer(DRAWER_HEIGHT, DRAWER_WIDTH, Embed(out m_decoListContainer), stage, Tools()),
            (m_decoPanelItem = new UI_DecoPanelItem(m_decoDragItem, room)).Build().Hidden());
    }

    /// <summary>
    /// The head of the drawer: the presets with their name, and the switch between moving pieces and turning the view.
    /// The presets open across the rest of the row, which makes way for them.
    /// </summary>
    private UINode Tools()
    {
        var presets = Embed(out UI_DecoPresetItem presetItem);
        var control = new UINode("Control").Catching().AsRow(Theme.Gap.Small).With(
            Kit.Label(Texts.DecoControlMove, eText.Small).Out(out m_controlText).Aligned(eAlign.End).Width(CONTROL_TEXT_WIDTH),
            Kit.Switch(out m_controlSwitchItem));
        var beside = new UINode("Beside").Grow().AsRow(Theme.Gap.Small).With(
            Kit.Label(Texts.BtnDecoPreset, eText.Small).Named("Caption").Aligned(eAlign.Start).Grow(), control);
        presetItem.MakesWay = beside;
        return new UINode("Tools").AsRow(Theme.Gap.Medium, along: eAlign.Start).Height(Theme.Size.Button).With(presets, beside);
    }
}
