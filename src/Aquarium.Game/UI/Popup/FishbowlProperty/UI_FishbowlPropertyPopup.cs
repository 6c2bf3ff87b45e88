/*
 * Shows one water property running down and asks for its refill. OnSetup writes the title, icon
 * and price and calls Refresh, which OnFrame repeats for the gauge, the buttons and the status
 * sentence. Refresh remembers the last status in m_shownStatus and skips the texts while it is
 * unchanged; clearing that field forces them to be written again. Both buttons end in Refill,
 * which closes the popup when the handler reports success.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.Table;
using Aquarium.Game.Tutorial;

namespace Aquarium.Game.UI;

/// <summary>How long a water property still lasts, and its two refills.</summary>
[UIPrefabPath("UI/Popup/UI_FishbowlPropertyPopup")]
public sealed partial class UI_FishbowlPropertyPopup : UIPopup<UI_FishbowlPropertyPopupParam>
{
    /// <summary>
    /// Shares of the full duration. From 0.8 up the property counts as full and neither refill can
    /// be clicked; 0.5 and 0.2 only pick the gauge's colour.
    /// </summary>
    private const float FULL_FROM = 0.8f;
    private const float HEALTHY_FROM = 0.5f;
    private const float LOW_FROM = 0.2f;
    private const string EMPTY_LABEL = "0%";

    private static readonly Dictionary<eFishbowlPropertyType, Wording> WORDINGS = new()
    {
        [eFishbowlPropertyType.Oxygen] = new(
            Texts.ManageOxygen, "icon_oxygen", Texts.OxygenStatLabel01, Texts.OxygenStatLabel02, Texts.OxygenStatLabel03),
        [eFishbowlPropertyType.Temperature] = new(
            Texts.ManageTemp, "icon_temperature", Texts.TempStatLabel01, Texts.TempStatLabel02, Texts.TempStatLabel03),
        [eFishbowlPropertyType.Pollution] = new(
            Texts.ManagePollution, "icon_pollution",
            Texts.PollutionStatLabel01, Texts.PollutionStatLabel02, Texts.PollutionStatLabel03),
    };

    private readonly eColor[] m_sliderItemProgressColorList = [eColor.Green, eColor.Gold, eColor.Coral];
    private UILabel m_titleText = null!;
    private UILabel m_descText = null!;
    private UIImage m_iconImg = null!;
    private UI_ProgressItem m_progressItem = null!;
    private UIButton m_paidBtn = null!;
    private UILabel m_paidBtnAmountText = null!;
    private UILabel m_paidBtnDescText = null!;
    private UIButton m_freeBtn = null!;
    private FishbowlPropertyData? m_fishbowlPropertyData;
    private bool m_isEnoughCoin;
    /// <summary>
    /// Null means that the texts have yet to be written for this property or language.
    /// </summary>
    private (int Seconds, bool IsEmpty, bool IsFull)? m_shownStatus;

    protected override void OnSetup(UI_FishbowlPropertyPopupParam shown)
    {
        if (shown.fishbowlPropertyData is not { } property)
        {
            return;
        }

        (m_fishbowlPropertyData, m_shownStatus) = (property, null);
        if (WORDINGS.TryGetValue(property.propertyType, out var wording))
        {
            m_titleText.Key = wording.Title;
            m_iconImg.Sprite = UIMgr.Instance.GetSprite(wording.Icon);
        }

        if (property.Row is { } row)
        {
            m_paidBtnAmountText.Text = Numbers.Plain(row.RecoveryCost);
            m_paidBtnDescText.Text = Localization.Format(Texts.BtnPayRecovery, row.RecoveryMultiplier);
            // Worked out at setup and kept, as Refresh combines it with the current share on each
            // frame.
            m_isEnoughCoin = DataMgr.Instance.userData.currency.IsEnoughCoin(row.RecoveryCost);
        }

        Refresh();
    }

    // Leaving without a refill counts too, or the tutorial that points at the free button would wait for ever.
    public override void OnCloseBtnClick(SceneObject? go)
    {
        TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishbowlPropertyFreeChargeBtnClick);
        base.OnCloseBtnClick(go);
    }

    protected override void OnLanguageChanged()
    {
        // The status itself has not changed, so without this reset Refresh would return early and
        // leave the sentence in the old language.
        m_shownStatus = null;
        Refresh();
    }

    public void Refresh()
    {
        if (m_fishbowlPropertyData is not { } property)
        {
            return;
        }

        var share = property.DurationPercent;
        // The cast drops the fraction, so 61.9 and 61.2 seconds compare equal and the texts are
        // not rebuilt on every frame. The two flags are compared as well, since the share can
        // cross 0 or 0.8 within one second.
        var status = (Seconds: (int)property.duration, IsEmpty: share <= 0, IsFull: share >= FULL_FROM);
        m_progressItem.Value = share;
        // A share of 0.35 misses 0.5 but reaches 0.2, so it takes index 1, gold; 0.1 takes index
        // 2, coral.
        var color = m_sliderItemProgressColorList[share >= HEALTHY_FROM ? 0 : share >= LOW_FROM ? 1 : 2];
        m_progressItem.UpdateProgressColor(Theme.Color(color));
        // The gauge and the buttons are set before the early return, so they follow the share even
        // while the texts stay the same.
        m_freeBtn.IsInteractable = !status.IsFull;
        m_paidBtn.IsInteractable = !status.IsFull && m_isEnoughCoin;
        if (status == m_shownStatus)
        {
            return;
        }

        m_shownStatus = status;
        m_progressItem.SetText(status.IsEmpty ? EMPTY_LABEL : property.DurationToTimeString);
        if (WORDINGS.TryGetValue(property.propertyType, out var wording))
        {
            // An empty property passes 0 instead of a time. A share of 0.85 picks the Full
            // sentence, 0.4 the Running one.
            m_descText.Text = status.IsEmpty
                ? Localization.Format(wording.Empty, 0)
                : Localization.Format(status.IsFull ? wording.Full : wording.Running, property.DurationToTimeString);
        }
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_paidBtn.SetClickEvent(OnPaidBtnClick);
        m_freeBtn.SetClickEvent(OnFreeBtnClick);
    }

    protected override void OnFrame() => Refresh();

    private void OnPaidBtnClick(SceneObject? go) => Refill(isPaid: true);

    private void OnFreeBtnClick(SceneObject? go) => Refill(isPaid: false);

    private void Refill(bool isPaid)
    {
        if (m_fishbowlPropertyData is not null)
        {
            GameMgr.Instance.FishbowlHandler.RecoveryProperty(m_fishbowlPropertyData, isPaid, ResultCode.OnDone(() =>
            {
                // Only success closes the popup; the main scene is then refreshed if there is one.
                OnCloseBtnClick(null);
                UIMgr.Instance.GetScene<UI_MainScene>()?.Refresh();
            }));
        }

        // Sent for either refill without looking at the answer, so a tutorial step waiting for the
        // click moves on even if the refill fails.
        TutorialManager.Instance.TriggerEvent(eTutorialEventType.FishbowlPropertyFreeChargeBtnClick);
    }

    /// <summary>A property's title, its sprite, and the keys of its three status sentences.</summary>
    private sealed record Wording(string Title, string Icon, string Empty, string Running, string Full);
}
