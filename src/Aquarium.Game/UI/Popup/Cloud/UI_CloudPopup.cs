/*
 * Holds what the cloud save and load popups share: the labels of two columns, the OK button and
 * its handler. The subclass's Layout creates the labels and the button, OnInitialize wires the
 * click, and the subclass's OnSetup calls Compare, which writes both columns and stores the
 * handler.
 */
using System.Globalization;
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>What the cloud save and cloud load share: the device's profile and the cloud copy, side by side.</summary>
public abstract partial class UI_CloudPopup<TParam> : UIPopup<TParam>
    where TParam : UI_CloudPopupParam
{
    protected readonly Data m_currentData = new();
    protected readonly Data m_cloudData = new();
    protected UIButton m_okBtn = null!;

    private OnEventHandler? m_okBtnEventHandler;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // The field is read at the click, so this one wiring serves whichever handler the latest
        // Compare stored.
        m_okBtn.SetClickEvent(_ => m_okBtnEventHandler.SafeInvoke());
    }

    protected void Compare(UI_CloudPopupParam cloud)
    {
        var profile = DataMgr.Instance.userData;
        m_currentData.Show(TimeMgr.Instance.CurrentTime, profile.level.level, GameMgr.Instance.CollectionHandler.Progress,
            profile.currency.coin, profile.fish.FishTotalCount, profile.deco.DecoTotalCount);
        m_cloudData.Show(cloud.savedTime, cloud.level, cloud.collection, cloud.coin, cloud.fishAmount, cloud.decoAmount);
        m_okBtnEventHandler = cloud.okBtnEventHandler;
    }

    /// <summary>The texts of one column.</summary>
    public sealed class Data
    {
        /// <summary>
        /// Stands for an absent value only; a real 0 is written as 0.
        /// </summary>
        private const string UNKNOWN = "???";

        public UILabel savedTimeText = null!;
        public UILabel levelText = null!;
        public UILabel collectionText = null!;
        public UILabel coinText = null!;
        public UILabel fishAmountText = null!;
        public UILabel decoAmountText = null!;

        public void Show(DateTime savedTime, int? level, float? collection, int? coin, int? fishAmount, int? decoAmount)
        {
            savedTimeText.Text = Localization.Format(Texts.CloudSavedTime, savedTime).ToLowerInvariant();
            levelText.Text = Written(Localization.Get(Texts.CloudLevelNumber), level);
            // The share becomes a percentage, so 0.254 is written as 25.4%. Null times 100 stays
            // null and so becomes the unknown mark.
            collectionText.Text = Written("{0:0.0}%", collection * 100);
            coinText.Text = Written("{0}", coin);
            fishAmountText.Text = Written("{0}", fishAmount);
            decoAmountText.Text = Written("{0}", decoAmount);
        }

        /// <summary>
        /// Leaves the column blank, whereas Show with absent values would write the unknown mark.
        /// </summary>
        public void Clear() =>
            savedTimeText.Text = levelText.Text = collectionText.Text = coinText.Text = fishAmountText.Text = decoAmountText.Text = "";

        /// <summary>
        /// A nullable without a value is boxed to null, which the test relies on. The invariant
        /// culture keeps the decimal point a dot in any language.
        /// </summary>
        private static string Written(string format, object? value) =>
            value == null ? UNKNOWN : string.Format(CultureInfo.InvariantCulture, format, value);
    }
}
