namespace Aquarium.Game.UI;

/// <summary>Tells that the player already owns as many fish of a species as the tank allows.</summary>
[UIPrefabPath("UI/Popup/UI_FishPlacementLimitPopup")]
public sealed partial class UI_FishPlacementLimitPopup : UIPopup<UI_FishPlacementLimitPopupParam>
{
    private UIImage m_iconTex = null!;
    private UIButton m_confirmBtn = null!;

    protected override void OnSetup(UI_FishPlacementLimitPopupParam limit)
    {
        if (limit.fishData is { } fish)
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
