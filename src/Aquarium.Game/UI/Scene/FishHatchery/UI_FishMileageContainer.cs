using Aquarium.Art;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The fish that traded points earn, and how far the player has come toward it.</summary>
public sealed class UI_FishMileageContainer(UIImage iconTex, UI_ProgressItem progressItem) : UIComponent
{
    private const float FADE_SECONDS = 0.25f;

    public void SetData(FishMileageTableRowData? reward, int mileage)
    {
        if (reward is not null && TableMgr.Instance.Fish[reward.RefFishIdx] is { } fish)
        {
            iconTex.Show(fish.IconPath);
            progressItem.SetData(mileage, reward.MileageRequired);

            // A photograph still being taken would show bubbles for a frame and then pop; the fish fades in once it is there.
            if (ModelIcons.IsArriving(iconTex.Texture))
            {
                iconTex.Alpha = 0;
            }
        }
    }

    protected override void OnFrame()
    {
        if (iconTex.Alpha < 1 && !ModelIcons.IsArriving(iconTex.Texture))
        {
            iconTex.Alpha = MathF.Min(1, iconTex.Alpha + (Clock.UnscaledDelta / FADE_SECONDS));
        }
    }
}
