/*
 * Offers an entry's plain reward or, for watching an advertisement, a random bonus on top. Both
 * buttons of the offer first read the entry through GuestBook.Read, which collects its own reward;
 * the advertisement button then calls Watch. A finished advertisement adds the bonus to the
 * currency, saves it and creates this popup again as the result page. Leaving by the reward or
 * confirm button flies coins and returns to the list.
 */
using Aquarium.Game.Backend;
using Aquarium.Game.Data;
using Aquarium.Game.Handler;

namespace Aquarium.Game.UI;

/// <summary>Offers a bonus on top of an entry's reward for watching an advertisement, and then shows it.</summary>
[UIPrefabPath("UI/Popup/UI_GuestBookRewardPopup")]
public sealed partial class UI_GuestBookRewardPopup : UIPopup<UI_GuestBookRewardPopupParam>
{
    private UINode m_offerPicture = null!;
    private UINode m_resultPicture = null!;
    private UILabel m_descText = null!;
    private UIButton m_rewardBtn = null!;
    private UILabel m_rewardBtnAmountText = null!;
    private UIButton m_adBtn = null!;
    private UIButton m_confirmBtn = null!;
    private string m_messageInDate = "";

    /// <summary>The popup's two pages.</summary>
    public enum ePopupType
    {
        /// <summary>
        /// Being 0, this is the page that opens when the parameter leaves its type unset.
        /// </summary>
        Default = 0,
        Result = 1,
    }

    private static AdvertisementHandler Ads => GameMgr.Instance.AdvertisementHandler;

    protected override void OnSetup(UI_GuestBookRewardPopupParam reward)
    {
        bool isResult = reward.type == ePopupType.Result;
        m_messageInDate = reward.messageInDate;
        m_descText.Text = isResult
            ? Localization.Format(Texts.RandomCurrencyDescGained, Numbers.Grouped(reward.rewardAmount))
            : Localization.Get(Texts.GuestbookRandomHeartDesc);
        m_rewardBtnAmountText.Text = Numbers.Plain(BackendManager.MESSAGE_REWARD_AMOUNT);
        m_offerPicture.SetActive(!isResult);
        m_resultPicture.SetActive(isResult);
        m_adBtn.Owner.SetActive(!isResult);
        // The result page follows a reward already collected, so it starts with the confirm button
        // in place of the reward button.
        ShowButtons(isPaid: isResult);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_rewardBtn.SetClickEvent(OnRewardBtnClick);
        m_adBtn.SetClickEvent(OnAdBtnClick);
        m_confirmBtn.SetClickEvent(OnConfirmBtnClick);
    }

    /// <summary>
    /// Static, with the id passed in, so the callback uses nothing of the popup that started the
    /// advertisement.
    /// </summary>
    private static void Watch(string messageInDate) => Ads.Use(eAdvertisementType.GuestBook_Reward, code =>
    {
        // Any other code pays no bonus and opens no result page; the offer keeps its advertisement
        // button and now shows confirm.
        if (code != ResultCode.DONE)
        {
            return;
        }

        int bonus = Chance.Range(BackendManager.MESSAGE_REWARD_AMOUNT_MIN, BackendManager.MESSAGE_REWARD_AMOUNT_MAX);
        // The bonus is added and saved before the result page is created, so the amount shown
        // there is already in the currency.
        DataMgr.Instance.userData.currency.AddCoin(bonus);
        DataMgr.Instance.Save(eUserDataType.Currency);
        UIMgr.Instance.Create<UI_GuestBookRewardPopup>(
            new UI_GuestBookRewardPopupParam { type = ePopupType.Result, messageInDate = messageInDate, rewardAmount = bonus });
    });

    private void OnRewardBtnClick(SceneObject? go) =>
        GuestBook.Read(m_messageInDate, () => GuestBook.FlyCoins(this, m_rewardBtn, BackToList));

    // The entry's own reward is paid before the advertisement, so after an early close only the bonus is still on offer.
    private void OnAdBtnClick(SceneObject? go) => GuestBook.Read(m_messageInDate, () =>
    {
        // Runs once the entry has been read, and swaps the reward button for confirm so that the
        // entry's reward is not offered a second time.
        ShowButtons(isPaid: true);
        Watch(m_messageInDate);
    });

    /// <summary>
    /// Does not read the entry again: confirm is visible only after its reward has been collected.
    /// </summary>
    private void OnConfirmBtnClick(SceneObject? go) => GuestBook.FlyCoins(this, m_confirmBtn, BackToList);

    private void ShowButtons(bool isPaid)
    {
        m_rewardBtn.Owner.SetActive(!isPaid);
        m_confirmBtn.Owner.SetActive(isPaid);
    }

    /// <summary>
    /// Runs after the coins have landed. It closes this popup and then removes the read popup from
    /// which it was opened, which leads back to the list.
    /// </summary>
    private void BackToList()
    {
        OnCloseBtnClick(null);
        UIMgr.Instance.RemovePopup<UI_GuestBookReadPopup>();
    }
}
