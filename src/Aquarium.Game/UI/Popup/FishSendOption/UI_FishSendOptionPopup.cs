/*
 * Offers the sale or the send of one fish and hands either on. Selling opens UI_FishSellPopup with
 * a list of just this fish. Sending calls FishSend with an answer from SendResult.Then, which on
 * success runs NameSpecialFish for a special fish and UI_FishGrowthManagePopup.ReturnFrom for the
 * others. Both clicks work on the fish that OnSetup stored.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>The two roads of a fully grown fish: to be sold, or to be sent to the player's own tank.</summary>
[UIPrefabPath("UI/Popup/UI_FishSendOptionPopup")]
public sealed partial class UI_FishSendOptionPopup : UIPopup<UI_FishSendOptionPopupParam>
{
    private UIImage m_iconTex = null!;
    private UILabel m_descText = null!;
    private UIButton m_fishSellBtn = null!;
    private UIButton m_sendTankBtn = null!;
    private FishbowlFishData? m_fishData;

    protected override void OnSetup(UI_FishSendOptionPopupParam option)
    {
        // The fish is stored even when it has no row; only the picture and the sentence are then
        // left untouched.
        if ((m_fishData = option.fishData)?.Row is { } row)
        {
            m_iconTex.ShowFish(m_fishData);
            m_descText.Text = Localization.Format(Texts.SendDescLabel01, Localization.Get(row.TextcodeName));
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_fishSellBtn.SetClickEvent(OnFishSellBtnClick);
        m_sendTankBtn.SetClickEvent(OnSendTankBtnClick);
    }

    private static void NameSpecialFish()
    {
        // A cinematic that was skipped early never got as far as the tank.
        GameMgr.Instance.FishbowlHandler.CreateFishbowl(FishbowlHandler.OWN_TANK);

        var screens = UIMgr.Instance;
        screens.RemovePopup<UI_FishGrowthManagePopup>();
        screens.Create<UI_MainScene>(new UI_MainSceneParam());
        screens.Create<UI_SpecialFishNamingPopup>(
            new UI_SpecialFishNamingPopupParam { fishData = GameMgr.Instance.FishHandler.LatestCreationSpecialFishData });
        screens.RemovePopup<UI_FishSendOptionPopup>();
    }

    private void OnFishSellBtnClick(SceneObject? go)
    {
        if (m_fishData is not null)
        {
            UIMgr.Instance.Create<UI_FishSellPopup>(new UI_FishSellPopupParam { fishDataList = [m_fishData] });
        }
    }

    private void OnSendTankBtnClick(SceneObject? go)
    {
        var fish = m_fishData;
        // Then counts the fish in the tank right here, so it has to be called before FishSend: a
        // count of 0 now and more afterwards brings the toast.
        var onAnswer = SendResult.Then(
            fish?.Row is { IsSpecial: true } ? NameSpecialFish : UI_FishGrowthManagePopup.ReturnFrom<UI_FishSendOptionPopup>);
        // The answer from Then acts only on the start of the cinematic and on success, so the
        // creation limit gets its own handler on the same delegate.
        onAnswer += code =>
        {
            if (code == ResultCode.Send.CREATION_LIMIT)
            {
                UIMgr.Instance.Create<UI_FishPlacementLimitPopup>(new UI_FishPlacementLimitPopupParam { fishData = fish });
            }
        };
        GameMgr.Instance.FishbowlHandler.FishSend(fish, onAnswer);
    }
}
