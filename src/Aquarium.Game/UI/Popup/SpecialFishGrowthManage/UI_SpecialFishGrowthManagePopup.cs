using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The list of the player's special fish. It takes the main scene's place, and brings it back when it closes.</summary>
[UIPrefabPath("UI/Popup/UI_SpecialFishGrowthManagePopup")]
public sealed partial class UI_SpecialFishGrowthManagePopup : UIPopup<UI_SpecialFishGrowthManagePopupParam>
{
    private UI_SpecialFishGrowthContainer m_fishGrowthContainer = null!;
    private List<SpecialFishData>? m_fishDataList;

    protected override void OnSetup(UI_SpecialFishGrowthManagePopupParam owned)
    {
        m_fishDataList = owned.fishDataList;
        Refresh();
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        base.OnCloseBtnClick(go);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    public void Refresh() =>
        m_fishGrowthContainer.SetData(m_fishDataList?.ConvertAll(fish => new UI_SpecialFishGrowthItemData(fish)) ?? []);
}
