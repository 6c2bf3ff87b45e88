/*
 * Shows a package as a banner and reports taps on it by the package's index. SetData works out the
 * owned and locked states once, so a purchase or an unlocked tank shows only after it is called
 * again. IsOwned and IsLocked are static because the shop scene asks the same questions before it
 * opens a preview.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The banner of a package, with a tag when it is owned or locked.</summary>
public sealed class UI_ShopPackageItem : UIComponent
{
    /// <summary>Its decorations are of no use to a player without a tank.</summary>
    private const int DECO_PACKAGE = 3;

    private const float PORTRAIT_HEIGHT = 330;
    private const float LANDSCAPE_HEIGHT = 220;

    private UIButton m_itemBtn = null!;
    private UIImage m_bannerTex = null!;
    private UILabel m_nameText = null!;
    private UIImage m_ownedTag = null!;
    private UINode m_lockedTag = null!;

    public static bool IsOwned(ShopPackageTableRowData package) =>
        DataMgr.Instance.userData.purchaseHistory.IsOwnedPackage(package.Index);

    /// <summary>
    /// Only the decoration package can be locked, and owning it or unlocking the tank lifts the
    /// lock. Owned and locked therefore exclude each other, and the two tags never show together.
    /// </summary>
    public static bool IsLocked(ShopPackageTableRowData package) =>
        package.Index == DECO_PACKAGE && !IsOwned(package) && !DataMgr.Instance.userData.IsMyTankUnlocked;

    public void SetData(UI_ShopPackageItemData data)
    {
        var package = data.shopPackageTableRowData;
        m_bannerTex.Show(UIResources.SHOP_FOLDER + package.Icon);
        m_nameText.Key = package.NameTextcode;
        // The label's parent is the glass pill around it, so hiding that removes the pill along
        // with the name and leaves no empty shape on a locked banner.
        m_nameText.Parent!.SetActive(!IsLocked(package));
        m_ownedTag.SetActive(IsOwned(package));
        m_lockedTag.SetActive(IsLocked(package));
        // The tap is passed on even for an owned or locked package; it is the scene's OpenPreview
        // that turns those away.
        m_itemBtn.SetClickEvent(_ => data.clickEventHandler.SafeInvoke(package.Index));
    }

    protected override UINode Layout() =>
        Kit.Banner(out m_bannerTex,
                Kit.Panel(ePanel.GlassPill).AsRow().Padded(Theme.Gap.Medium, Theme.Gap.Tiny / 2)
                    .With(Kit.Label(out m_nameText, eText.Water))
                    .At(eAnchor.BottomLeft, Theme.Gap.Small, Theme.Gap.Small),
                Kit.Tag(Texts.ShopOwned, eTone.Green).Named("Owned")
                    .At(eAnchor.TopLeft, Theme.Gap.Small, Theme.Gap.Small).Out(out m_ownedTag),
                Kit.Lock(out m_lockedTag, Kit.Paragraph(Texts.PackageDecoUnlockCondition, eText.WaterSmall)))
            .AsButton(out m_itemBtn)
            .Turning(portrait: it => it.Height(PORTRAIT_HEIGHT), landscape: it => it.Height(LANDSCAPE_HEIGHT));
}
