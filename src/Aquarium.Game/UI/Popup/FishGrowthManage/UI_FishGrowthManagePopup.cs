using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>The places of the current stage bowl, and the way to the actions on many fish at once.</summary>
[UIPrefabPath("UI/Popup/UI_FishGrowthManagePopup")]
public sealed partial class UI_FishGrowthManagePopup : UIPopup<UI_FishGrowthManagePopupParam>
{
    private UILabel m_fishAmountText = null!;
    private UI_FishGrowthContainer m_fishGrowthContainer = null!;
    private UIButton m_quickBoostBtn = null!;
    private UIButton m_quickSellBtn = null!;
    private UIButton m_quickSendBtn = null!;
    private FishbowlData? m_fishbowlData;

    /// <summary>Builds the list anew after fish have left the bowl, and closes the popup from which they left.</summary>
    public static void ReturnFrom<T>() where T : UIPopup
    {
        // That popup goes last: were none open for a moment, a waiting notice would open underneath the list.
        var screens = UIMgr.Instance;
        screens.RemovePopup<UI_FishGrowthManagePopup>();
        if (DataMgr.Instance.userData.fishbowl.GetCurrentFishbowlData() is { } bowl)
        {
            screens.Create<UI_FishGrowthManagePopup>(new UI_FishGrowthManagePopupParam { fishbowlData = bowl });
        }

        screens.RemovePopup<T>();
    }

    protected override void OnSetup(UI_FishGrowthManagePopupParam growth)
    {
        if ((m_fishbowlData = growth.fishbowlData) is not { } bowl)
        {
            return;
        }

        var places = ListPlaces(bowl);
        m_fishGrowthContainer.SetData(growth.isSortByGrowthRate
            ? places.OrderByDescending(place => place.fishData?.level).ThenByDescending(place => place.fishData?.GrowthPointPercent)
            : places);
    }

    public override void OnCloseBtnClick(SceneObject? go)
    {
        TutorialManager.Instance.TriggerEvent(eTutorialEventType.CloseFishGrowthManagePopup);
        base.OnCloseBtnClick(go);
    }

    /// <summary>Redraws the places in sight.</summary>
    public void Refresh() => m_fishGrowthContainer.Refresh();

    /// <summary>Shows the fish that have come into the bowl.</summary>
    public void UpdateItem()
    {
        if (m_fishbowlData is not null)
        {
            m_fishGrowthContainer.UpdateData(ListPlaces(m_fishbowlData));
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_quickBoostBtn.SetClickEvent(_ => OpenQuickManage(UI_FishQuickManagePopup.eFishQuickManagePopupType.Boost));
        m_quickSellBtn.SetClickEvent(_ => OpenQuickManage(UI_FishQuickManagePopup.eFishQuickManagePopupType.Sell));
        m_quickSendBtn.SetClickEvent(_ => OpenQuickManage(UI_FishQuickManagePopup.eFishQuickManagePopupType.Send));
    }

    private static void OpenQuickManage(UI_FishQuickManagePopup.eFishQuickManagePopupType type) =>
        UIMgr.Instance.Create<UI_FishQuickManagePopup>(new UI_FishQuickManagePopupParam { type = type });

    /// <summary>Shows how many places are taken, and answers all of them in the bowl's order.</summary>
    private IEnumerable<UI_FishGrowthRowItemData> ListPlaces(FishbowlData bowl)
    {
        var capacity = TableMgr.Instance.Fishbowl[bowl.idx]?.Capacity ?? 0;
        m_fishAmountText.Text = $"{Numbers.Plain(bowl.FishCount)} / {Numbers.Plain(capacity)}";
        return Enumerable.Range(0, capacity).Select(i => new UI_FishGrowthRowItemData { fishData = bowl.fishDataList.GetSafe(i) });
    }
}
