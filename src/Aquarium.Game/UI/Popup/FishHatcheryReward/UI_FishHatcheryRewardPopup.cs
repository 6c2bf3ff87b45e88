namespace Aquarium.Game.UI;

/// <summary>Shows the fish that have just hatched. The hatch itself has already granted them.</summary>
[UIPrefabPath("UI/Popup/UI_FishHatcheryRewardPopup")]
public sealed partial class UI_FishHatcheryRewardPopup : UIPopup
{
    private UI_FishHatcheryRewardContainer m_fishHatcheryRewardContainer = null!;
    private UIButton m_confirmBtn = null!;

    public override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        if (param is UI_FishHatcheryRewardPopupParam hatch)
        {
            m_fishHatcheryRewardContainer.SetData(hatch.fishIdxList.ConvertAll(idx => new UI_FishHatcheryRewardItemData(idx)));
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnCloseBtnClick);
    }
}
