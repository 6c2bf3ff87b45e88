namespace Aquarium.Game.UI;

/// <summary>Tells that the player already owns as many fish of a species as the tank allows.</summary>
[UIPrefabPath("UI/Popup/UI_FishPlacementLimitPopup")]
public sealed partial class UI_FishPlacementLimitPopup : UIPopup
{
    private UIImage m_iconTex = null!;
    private UIButton m_confirmBtn = null!;

    public override void OnSetup(UIBaseParam? param)
    {
        base.OnSetup(param);
        if (param is UI_FishPlacementLimitPopupParam { fishData: { } fish })
        {
            m_iconTex.ShowFish(fish);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_confirmBtn.SetClickEvent(OnCloseBtnClick);
    }
}
