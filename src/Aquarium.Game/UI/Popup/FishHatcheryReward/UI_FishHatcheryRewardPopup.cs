namespace Aquarium.Game.UI;

/// <summary>Shows the fish that have just hatched. The hatch itself has already granted them.</summary>
[UIPrefabPath("UI/Popup/UI_FishHatcheryRewardPopup")]
public sealed partial class UI_FishHatcheryRewardPopup : UIPopup<UI_FishHatcheryRewardPopupParam>
{
    private UI_FishHatcheryRewardContainer m_fishHatcheryRewardContainer = null!;
    private UIButton m_confirmBtn = null!;

    protected override void OnSetup(UI_FishHatcheryRewardPopupParam hatch)
    {
        m_fishHatcheryRewardContainer.SetData(hatch.fishIdxList.ConvertAll(idx => new UI_FishHatcheryRewardItemData(idx)));
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnCloseBtnClick);
    }
}
