/*
 * Shows what a package contains before the player gets it. OpenPreview hides the shelves, puts the
 * package's sky behind the scene and fills the list; each selection then reaches
 * OnPreviewItemSelected, which places the item on the turntable. ClosePreview brings the shelves
 * back and restores the sky of the bowl in use. The sky is changed in the game itself, so an
 * opened preview has to be closed through ClosePreview.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

// The preview of a package: its items on a turntable, before its sky if it has one.
public sealed partial class UI_ShopScene
{
    private UINode m_previewMode = null!;
    private UIButton m_previewModeExitBtn = null!;
    private UILabel m_titleText = null!;
    private UILabel m_nameText = null!;
    private UILabel m_descText = null!;
    private UI_ShopPackagePreviewListContainer m_shopPackagePreviewListContainer = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private UINode m_skyTile = null!;
    private UIImage m_skyTex = null!;

    /// <summary>The sky of the bowl that is shown behind the shop.</summary>
    private static int? UsualSky => Game.FishbowlHandler.Current switch
    {
        null => null,
        { IsUserFishbowl: true } => Tables.Deco[DataMgr.Instance.userData.tank.Deco.skyDecoIdx]?.DecorationItemSkyIdx,
        var bowl => Tables.Fishbowl[bowl.idx]?.DecorationItemSkyIdx,
    };

    /// <summary>
    /// Gives the decoration row only if the reward is a sky, and null for other rewards and for a
    /// missing row. OpenPreview uses it both to find the sky and to keep skies out of the list.
    /// </summary>
    private static DecoTableRowData? SkyOf(ShopPackageRewardTableRowData reward) =>
        reward.RewardType == eRewardType.Deco && Tables.Deco[reward.DecorationItemIdx] is { IsSky: true } sky ? sky : null;

    /// <summary>
    /// Does nothing for an unknown, owned or locked package, so callers can pass on any tapped
    /// index.
    /// </summary>
    private void OpenPreview(int packageIdx)
    {
        if (Tables.ShopPackage[packageIdx] is not { } package
            || UI_ShopPackageItem.IsOwned(package) || UI_ShopPackageItem.IsLocked(package))
        {
            return;
        }

        m_previewMode.SetSiblingsActiveExceptSelf(false);
        m_titleText.Key = package.NameTextcode;
        m_descText.Key = package.DescTextcode;
        // Cleared before the list is filled, because a selection writes the name. If nothing that
        // can be shown gets selected, the name of the last preview does not linger.
        m_nameText.Text = "";

        // A package without rewards in the table is treated as having an empty list, so the
        // preview still opens.
        var rewards = Tables.ShopPackageReward.PackageGroupDict.GetValueOrDefault(packageIdx) ?? [];
        // If a package held several skies, the last one would be shown.
        var sky = rewards.Select(SkyOf).LastOrDefault(sky => sky is not null);
        if (sky is not null)
        {
            Game.DecoHandler.ApplyDecoSky(sky.DecorationItemSkyIdx);
            m_skyTex.Show(sky.IconPath);
        }

        m_skyTile.SetActive(sky is not null);

        // Coins have no model to show and skies have their own tile, so both are left out of the
        // list.
        m_shopPackagePreviewListContainer.SetData(
            rewards.Where(reward => reward.RewardType != eRewardType.Coin && SkyOf(reward) is null), OnPreviewItemSelected);
    }

    /// <summary>
    /// A cleared selection or an item without an exhibit fails the pattern and leaves the turntable
    /// and the name as they are. The model is made here, by calling the exhibit's function.
    /// </summary>
    private void OnPreviewItemSelected(UISelectedItemData? itemData)
    {
        if (itemData is UI_ShopPackagePreviewListItemData { Exhibit: { } exhibit })
        {
            m_nameText.Text = Localization.Get(exhibit.NameKey);
            m_modelViewItem.SetData(exhibit.Model());
        }
    }

    private void ClosePreview()
    {
        m_previewMode.SetSiblingsActiveExceptSelf(true);
        m_modelViewItem.Clear();
        // Applied whether or not the package brought a sky. With no current bowl, or no row for
        // its sky, the value is null and the sky stays as it is.
        if (UsualSky is { } sky)
        {
            Game.DecoHandler.ApplyDecoSky(sky);
        }
    }
}
