using Aquarium.Game.Data;
using Aquarium.Game.Table;
using Aquarium.Game.UI;

namespace Aquarium.Game.Handler;

/// <summary>The coin fever: enough taps fill a gauge, and coins then pour into the counter for a while.</summary>
public sealed class CoinFeverHandler : RuleHandler
{
    private const float START_DELAY = 0.3f;
    private const double MIN_COIN_INTERVAL = 0.01;
    private const float GAUGE_EASING = 6;

    private CoinFeverTableRowData? m_currentTableRowData;
    private int m_tapCount;
    private float m_tapCountF;
    private double m_duration;
    private double m_interval;
    private double m_elapsedTime;
    private int m_coinsSpawnCount;
    private int m_coinsInFlight;
    private bool m_isTurnOn;

    /// <summary>Whether a fever is running.</summary>
    public bool IsDuration { get; private set; }

    /// <summary>The share of the fever that is still to run.</summary>
    public float DurationPercent => Amounts.Share(RemainDuration, m_duration);

    public double RemainDuration => m_duration - m_elapsedTime;

    public string DurationToTimeString => TimeText.MinutesSeconds(RemainDuration);

    /// <summary>The gauge toward the next fever.</summary>
    public float TapCountPercent =>
        m_currentTableRowData is { TapRequire: > 0 } row ? Math.Clamp(m_tapCountF / row.TapRequire, 0, 1) : 0;

    private int Amount => m_currentTableRowData?.Amount ?? 0;

    public override void Initialize()
    {
        base.Initialize();
        Refresh();
    }

    /// <summary>Takes up the row of the player's fever level.</summary>
    public void Refresh()
    {
        m_currentTableRowData = Tables.CoinFever.Find(Profile.coinFever.level);
        m_duration = m_currentTableRowData?.Duration ?? 0;
        m_interval = Math.Max(m_duration / Math.Max(Amount, 1), MIN_COIN_INTERVAL);
    }

    public void OnTap()
    {
        if (m_isTurnOn || m_currentTableRowData is null || ++m_tapCount < m_currentTableRowData.TapRequire)
        {
            return;
        }

        m_isTurnOn = true;
        CallAfter(nameof(TurnOn), START_DELAY, TurnOn);
    }

    public void TurnOn()
    {
        m_tapCount = 0;
        m_elapsedTime = 0;
        m_coinsSpawnCount = 0;
        IsDuration = true;
        Game.MiniQuestHandler.SetProgress(eQuestType.MINI_QUEST_FEVER_TIME, 1);
    }

    public void Upgrade(Action<int>? result = null) => result.SafeInvoke(BuyNextLevel());

    protected override void OnFrame()
    {
        if (IsDuration)
        {
            PourCoins();
        }

        m_tapCountF += (m_tapCount - m_tapCountF) * Math.Min(Clock.Delta * GAUGE_EASING, 1);
    }

    private int BuyNextLevel()
    {
        if (IsDuration)
        {
            return ResultCode.FeverUpgrade.FEVER_RUNNING;
        }

        if (Profile.coinFever.IsMaxLevel)
        {
            return ResultCode.FeverUpgrade.MAX_LEVEL;
        }

        // Find falls back to the first row, which would sell a level at the first level's price.
        var nextLevel = Profile.coinFever.level + 1;
        if (Tables.CoinFever.Find(nextLevel) is not { } next || next.Level != nextLevel)
        {
            return ResultCode.FeverUpgrade.NO_ROW;
        }

        if (!TryPay(next.Price))
        {
            return ResultCode.FeverUpgrade.COINS_SHORT;
        }

        Profile.coinFever.level = nextLevel;
        Save(eUserDataType.CoinFever);
        Refresh();
        return ResultCode.DONE;
    }

    private void PourCoins()
    {
        m_elapsedTime = Math.Min(m_elapsedTime + Clock.Delta, m_duration);
        var isOver = m_elapsedTime >= m_duration;

        // The last frame sends whatever is still owed, however the intervals rounded.
        var due = isOver ? Amount : Math.Min((int)(m_elapsedTime / m_interval), Amount);
        while (m_coinsSpawnCount < due)
        {
            SpawnCoin();
        }

        if (isOver)
        {
            IsDuration = false;
            m_isTurnOn = false;
            m_tapCount = 0;
        }
    }

    private void SpawnCoin()
    {
        m_coinsSpawnCount++;
        m_coinsInFlight++;
        if (UIMgr.Instance.GetScene<UI_MainScene>() is { } scene)
        {
            scene.FlyFeverCoin(OnCoinArrived);
        }
        else
        {
            // Behind another screen there is no counter to fly to.
            OnCoinArrived();
        }
    }

    private void OnCoinArrived()
    {
        DataMgr.Instance.AddCoinSavedLater(1);
        if (--m_coinsInFlight == 0 && m_coinsSpawnCount >= Amount)
        {
            Save(eUserDataType.Currency);
        }
    }
}
