/*
 * Handles the main scene's care buttons and the switch to another bowl. Care actions take the bowl
 * on show and do nothing without one; several of them then report to the tutorial, which may be
 * waiting for that click. A switch first asks the fishbowl handler, and its result code decides
 * between entering the bowl, a toast and the shop.
 */
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

// Looking after the bowl on show, and changing it for another.
public sealed partial class UI_MainScene
{
    private static void OnFishPurchaseBtnClick(SceneObject? go)
    {
        if (Bowl is { } bowl)
        {
            Game.FishbowlHandler.BuyFishEgg(bowl.idx);
        }
    }

    private static void OnFishManage(SceneObject? go)
    {
        if (Bowl is not { } bowl)
        {
            return;
        }

        // During the tutorial about the first adult fish the list is sorted by growth.
        UIMgr.Instance.Create<UI_FishGrowthManagePopup>(new UI_FishGrowthManagePopupParam
        {
            fishbowlData = bowl,
            isSortByGrowthRate = TutorialManager.Instance.IsTutorialPlaying(eTutorialType.FirstAdultFish),
        });
        TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishGrowthManageBtnClick);
    }

    private static void OnUpgradeBtnClick(SceneObject? go) => Game.FishbowlHandler.QuickFishEvolution(
        ResultCode.OnDone(() => TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishEvolutionBubbleClick)));

    /// <summary>
    /// A property under a buff opens no popup, nor does one that the bowl has no data for.
    /// </summary>
    private static void OnPropertyClick(eFishbowlPropertyType type)
    {
        if (!Game.BuffHandler.IsCastingBuff(EnumConversion.ConvertToBuffType(type)) && Bowl?.GetPropertyData(type) is { } property)
        {
            UIMgr.Instance.Create<UI_FishbowlPropertyPopup>(new UI_FishbowlPropertyPopupParam { fishbowlPropertyData = property });
        }
    }

    private void OnFoodBtnClick(SceneObject? go)
    {
        // While the food buff is cast a click neither feeds nor offers food for sale.
        if (Game.BuffHandler.IsCastingBuff(eBuffType.Food) || Bowl is not { } bowl)
        {
            return;
        }

        // Without food the click leads to the purchase popup and the tutorial event is not raised.
        if (bowl.foodAmount <= 0)
        {
            UIMgr.Instance.Create<UI_FishbowlPurchaseFoodPopup>(new UI_FishbowlPurchaseFoodPopupParam { fishbowlData = bowl });
            return;
        }

        Game.FishbowlHandler.Feed(bowl, ResultCode.OnDone(() =>
        {
            // Uses the captured bowl, so the count belongs to the bowl that was fed.
            ShowFoodCount(bowl);
            TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishFoodBtnClick);
        }));
    }

    private void OnFishbowlManage(int fishbowlIdx) => Game.FishbowlHandler.CreateFishbowl(fishbowlIdx, code =>
    {
        // Codes not listed here leave the scene as it is, without a message.
        switch (code)
        {
            case ResultCode.DONE:
                Enter(fishbowlIdx);
                break;
            case ResultCode.ShowBowl.TANK_LOCKED:
                Tell.Toast(Texts.MytankUnlockConditionDesc);
                break;
            case ResultCode.ShowBowl.PACKAGE_NOT_OWNED:
                // Finds the package that contains this bowl, so that the shop can open at it.
                int packageIdx = TableMgr.Instance.ShopPackageReward.FindPackageIndexByItem(eRewardType.Fishbowl, fishbowlIdx);
                GiveWayTo<UI_ShopScene>(new UI_ShopSceneParam { shortcutPackageIdx = packageIdx });
                break;
        }
    });

    private void Enter(int fishbowlIdx)
    {
        // The transition starts before the scene gives way, so that it covers the change.
        UIMgr.Instance.Transition();
        TutorialManager.Instance.TriggerEvent(eTutorialEventType.Skip);
        GiveWayTo<UI_MainScene>(new UI_MainSceneParam());
        if (fishbowlIdx == FishbowlHandler.OWN_TANK)
        {
            // The own tank has no title; its tutorial is asked for instead. A stage bowl missing
            // from the table gets neither.
            TutorialManager.Instance.Play(eTutorialType.UnlockMyTank);
        }
        else if (TableMgr.Instance.Fishbowl[fishbowlIdx] is { } row)
        {
            ShowTitle(row);
        }
    }

    private void ShowTitle(FishbowlTableRowData row)
    {
        // A bowl that is sold shows the package caption, any other its number.
        m_titleNoText.Text = row.IsMerchandise
            ? Localization.Get(Texts.NameFishbowlPackage)
            : Localization.Format(Texts.NameFishbowlNumbering, row.Index);

        // A name may begin with its number in brackets, which the line above already tells.
        string name = Localization.Get(row.TextcodeName);
        // Cuts through the first closing bracket: "(3) Reef" has it at 2, so the text from 3 on is
        // trimmed to "Reef". Without a bracket IndexOf gives -1, and the cut at 0 keeps the whole
        // name.
        m_titleFishbowlNameText.Text = name[(name.IndexOf(')') + 1)..].Trim();
        m_title.SetActive(true);
    }
}
