namespace Aquarium.Game;

/// <summary>The fish that traded points earn, and how far the player has come toward it.</summary>
public sealed class UI_FishMileageContainer(UIImage iconTex, UI_ProgressItem progressItem) : UIComponent
{
    public void SetData(FishMileageTableRowData? reward, int mileage)
    {
        if (reward is not null && TableMgr.Instance.Fish[reward.RefFishIdx] is { } fish)
        {
            iconTex.Show(fish.IconPath);
            progressItem.SetData(mileage, reward.MileageRequired);
        }
    }
}
