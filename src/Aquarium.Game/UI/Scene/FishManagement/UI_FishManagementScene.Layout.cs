/*
 * Builds the fish placement screen: the tank's fish and the owned fish on two shelves, above a bar
 * for the selected fish. The out parameters fill the fields that the rest of the scene uses, so
 * nothing may touch those before Layout has run.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_FishManagementScene
{
    protected override UINode Layout() =>
        Kit.ClearSheet(
            Kit.Header(Texts.PlacementTitle, out m_exitBtn,
                Kit.DangerButton("Reset_Btn", Texts.BtnReset, out m_resetBtn, Icons.RESET).Compact()),
            Kit.Split(
                Shelf(Icons.TANK, Texts.PlacementInTank, Embed(out m_fishContainer), Kit.Tag(out m_countText).Named("Total")),
                Shelf(Icons.FISH, Texts.PlacementOwned, Embed(out m_fishListContainer))).Grow(),
            SelectionBar());

    /// <summary>
    /// Only the tank's shelf passes a trailing node, its total; the other leaves it null.
    /// </summary>
    private static UIImage Shelf(string icon, string titleKey, UINode grid, UINode? trailing = null) =>
        Kit.Framed(
            Kit.Row(Kit.Icon(icon, Theme.Size.SmallIcon), Kit.Label(titleKey, eText.Heading).Aligned(eAlign.Start).Grow(), trailing),
            grid).Grow();

    /// <summary>
    /// Fish are counted whole, so the slider is set to whole numbers. Its field is already assigned
    /// when Do is called.
    /// </summary>
    private UIImage SelectionBar() =>
        Kit.Box(ePanel.Cream,
                Kit.Split(
                    Kit.Row(
                        Kit.Portrait(out m_fishIconTex, Theme.Size.Button),
                        Kit.Label(out m_fishNameText, eText.Heading).Named("Name").Literal().Aligned(eAlign.Start).Grow(),
                        Kit.Tag(out m_amountText).Named("Placed")),
                    Kit.Stepper(out m_downBtn, Kit.Slider(out m_slider).Do(_ => m_slider.WholeNumbers = true), out m_upBtn)))
            .Named("Selection").Out(out m_selectionBar);
}
