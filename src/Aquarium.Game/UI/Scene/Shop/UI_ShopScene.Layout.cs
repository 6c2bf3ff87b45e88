/*
 * Builds the shop's node tree in two layers under one header: the shelves with coins, buffs and
 * packages, and a preview that starts hidden. The fields filled here are used by the rest of the
 * scene, which fills the shelves and opens or closes the preview. The header lies outside the
 * screen that holds both layers, so it stays in view during a preview.
 */
namespace Aquarium.Game.UI;

public sealed partial class UI_ShopScene
{
    /// <summary>
    /// Used in landscape only, as is PREVIEW_WIDTH; in portrait both columns have no set width.
    /// </summary>
    private const float PACKAGES_WIDTH = 600;
    private const float PREVIEW_WIDTH = 1000;
    private const float SKY_TILE_SIZE = 200;

    // The preview hides its siblings and later shows them all, so it lies beside the shelves and their backdrop alone.
    protected override UINode Layout() =>
        Kit.Screen(
            Kit.Screen(Kit.Backdrop(), Kit.Body(Shelves()), Kit.Body(Preview()).Named("Preview").Out(out m_previewMode).Hidden()),
            Kit.Header(Texts.ShopTitle, out m_backBtn, Embed(out UI_LevelItem _), UI_GoldItem.WithoutShop(out _)));

    /// <summary>The sky that a package brings, which is not one of its items: it stands behind the whole preview.</summary>
    private UINode SkyTile() => Kit.Portrait(out m_skyTex, SKY_TILE_SIZE).Named("Sky").Out(out m_skyTile);

    /// <summary>
    /// In landscape the packages keep a fixed width and do not grow, which leaves the remaining
    /// space to the coins and buffs. The portrait branch clears the width again, so turning the
    /// device back leaves nothing behind.
    /// </summary>
    private UINode Shelves() =>
        Kit.Framed(Kit.Scroll(Kit.Split(
            Kit.Column(Embed(out m_shopCoinAdsItem), Kit.Section(Texts.ShopBuffs), Embed(out m_shopAutoContainer)),
            Kit.Column(Kit.Section(Texts.ShopPackages), Embed(out m_shopPackageContainer))
                .Turning(portrait: it => it.Width(null), landscape: it => it.Width(PACKAGES_WIDTH).Grow(0)))))
            .Named("Shelves").Grow();

    /// <summary>
    /// The turntable and the item's name take the space that the framed panel leaves. The sky tile
    /// stands beside the list and not in it, since a sky cannot be selected for the turntable.
    /// </summary>
    private UINode Preview() =>
        Kit.Split(
            Kit.Column(
                Kit.Spotlight(Kit.Turntable(out m_modelViewItem)),
                Kit.Label(out m_nameText, eText.Title).Named("ItemName")).Grow(),
            Kit.Framed(
                    Kit.Row(
                        Kit.Label(out m_titleText, eText.Heading).Aligned(eAlign.Start).Grow(),
                        Kit.RoundButton("PreviewExit_Btn", Icons.CLOSE, out m_previewModeExitBtn, eTone.Coral, Theme.Size.Control)),
                    Kit.Paragraph(out m_descText, eText.Small).Aligned(eAlign.Start),
                    Kit.Row(SkyTile(), Embed(out m_shopPackagePreviewListContainer).Grow()),
                    Kit.Row(Kit.Icon(Icons.MAIL, Theme.Size.SmallIcon), Kit.Paragraph(Texts.ShopPackageHowToGet, eText.Caption)))
                .Turning(portrait: it => it.Width(null), landscape: it => it.Width(PREVIEW_WIDTH))).Grow();
}
