/*
 * Finds the name for whatever the camera follows and shows it, with age and size if it is one of
 * the player's special fish. OnPush calls OnCameraTargetChanged once, and the camera's event calls
 * it from then on. It passes its findings to ShowCaption, and leaves m_shouldUpdateIntensity for
 * OnFrame to act on.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Fishes;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

// Naming the fish that the camera follows.
public sealed partial class UI_CameraScene
{
    /// <summary>
    /// The player's own bowl, no bowl at all and a bowl without a table row share the general name.
    /// </summary>
    private static string BowlName() =>
        Game.FishbowlHandler.Current is { IsUserFishbowl: false } bowl && TableMgr.Instance.Fishbowl[bowl.idx] is { } row
            ? Localization.Get(row.TextcodeName)
            : Localization.Get(Texts.PicShareMyTank);

    private void OnCameraTargetChanged()
    {
        if (Game.CameraHandler.GetTarget()?.Get<Fish>() is not { FishTableRowData: { } row } fish)
        {
            ShowCaption(null);
            return;
        }

        m_shouldUpdateIntensity = DELICATE_FISH.Contains(row.Index);
        if (m_cameraSceneType == eCameraSceneType.UserFishbowl && row.IsSpecial)
        {
            // The record is looked up by species and unique number. If there is none, the name is
            // null too and the hint shows.
            var special = DataMgr.Instance.userData.fish.GetFishData(row.Index, fish.UniqueID);
            ShowCaption(special?.FishName, special);
        }
        else
        {
            ShowCaption(fish.FishbowlFishData is { } record ? FishLooks.NameOf(record) : Localization.Get(row.TextcodeName));
        }
    }

    /// <param name="name">Null shows the hint in place of the caption.</param>
    private void ShowCaption(string? name, SpecialFishData? special = null)
    {
        var view = m_cameraView;
        view.hint.SetActive(name is null);
        view.fishInfo.SetActive(name is not null);
        view.nameText.Text = name ?? "";
        view.specialTag.SetActive(special is not null);
        view.maxTag.SetActive(special is { IsGrowthComplete: true });
        view.details.SetActive(special is not null);
        if (special is not null)
        {
            string size = Numbers.Fine(special.CurrentSize);
            view.growthDayText.Text = Localization.Format(Texts.NameGrowthDateDetails, special.GrowthDay);
            view.sizeText.Text = Localization.Format(Texts.NameSizeDetails, size);
        }
    }
}
