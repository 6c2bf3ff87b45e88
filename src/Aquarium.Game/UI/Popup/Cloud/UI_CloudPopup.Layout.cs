/*
 * Lays out the two-column comparison that the save and load popups share. A subclass builds its
 * columns with DeviceColumn and CloudColumn and passes them to Comparison in the direction of the
 * copy. Each column creates the labels of its own Data, which has to happen before Compare writes
 * to them.
 */
namespace Aquarium.Game.UI;

public abstract partial class UI_CloudPopup<TParam>
{
    private const float QUARTER_TURN = 90;

    /// <summary>The dialog, with an arrow from the profile that is kept to the one that it replaces.</summary>
    protected UINode Comparison(string titleKey, UINode kept, UINode replaced, string warningKey, UINode ok) =>
        Kit.Dialog(titleKey, out m_closeBtn,
            Kit.Row(kept.Grow(), replaced.Grow(), Arrow()).AsRow(Theme.Gap.Medium, across: eAlign.Stretch),
            Kit.Split(
                Kit.Row(Kit.Icon(Icons.WARNING), Kit.Paragraph(warningKey, eText.Small).Aligned(eAlign.Start).Grow()),
                Kit.Row(ok.Grow()))).Wide();

    /// <summary>
    /// Fills the labels of m_currentData, so a second call would replace the ones that Compare
    /// writes to.
    /// </summary>
    protected UINode DeviceColumn(ePanel panel) => Column("Device", panel, Icons.DISPLAY, Texts.CloudThisDevice, m_currentData);

    /// <summary>
    /// The icon comes from the caller, since saving and loading mark the cloud copy differently.
    /// </summary>
    protected UINode CloudColumn(ePanel panel, string icon) => Column("Cloud", panel, icon, Texts.CloudCopy, m_cloudData);

    private static UINode Arrow() =>
        Kit.Icon(Icons.ARROW, Theme.Size.Button).CentredAt(eAnchor.Top, 0, Theme.Size.Icon).Tilted(QUARTER_TURN).Pulsing();

    /// <summary>
    /// The out arguments set fields of the given Data, which is how this static method hands six
    /// labels back to the popup.
    /// </summary>
    private static UINode Column(string name, ePanel panel, string icon, string titleKey, Data data) =>
        Kit.Box(panel,
            Kit.Row(Kit.Icon(icon), Kit.Label(titleKey, eText.Heading))
                .Turning(portrait: it => it.AsColumn(Theme.Gap.Small), landscape: it => it.AsRow(Theme.Gap.Small)),
            Kit.Label(out data.savedTimeText, eText.Caption).Named("Time").Height(Theme.Size.SmallIcon),
            Kit.Divider(),
            Line("Level", Icons.EXP, Texts.CloudLevel, out data.levelText),
            Line("Collection", Icons.BOOK, Texts.CloudCollection, out data.collectionText),
            Line("Coins", Icons.COIN, Texts.CloudCoins, out data.coinText),
            Line("Fish", Icons.FISH, Texts.CloudFish, out data.fishAmountText),
            Line("Deco", Icons.DECO, Texts.CloudDeco, out data.decoAmountText)).Named(name);

    /// <summary>
    /// The key's label takes the spare width, which pushes the value to the end of the row.
    /// </summary>
    private static UINode Line(string name, string icon, string key, out UILabel value) =>
        Kit.Row(
            Kit.Icon(icon, Theme.Size.SmallIcon),
            Kit.Label(key, eText.Caption).Aligned(eAlign.Start).Grow(),
            Kit.Label(out value).Named(name).Aligned(eAlign.End)).AsRow(Theme.Gap.Tiny).Padded(Theme.Gap.Tiny, Theme.Gap.Tiny / 2);
}
