/*
 * Shows the coin balance, either at once or by counting up from the amount last shown. Other code
 * raises the static handler to refresh the counters that are enabled; each subscribes in OnEnabled
 * and leaves in OnDisabled. The balance itself is read from the user data in Refresh, so it must
 * be updated before the handler is raised.
 */
using Aquarium.Game.Data;

namespace Aquarium.Game.UI;

/// <summary>The coin counter, with the button that leads to the shop.</summary>
public sealed class UI_GoldItem : UIComponent
{
    private const float PUNCH = 0.2f;
    private const float AMOUNT_MIN_WIDTH = 150;
    private const float AMOUNT_MAX_WIDTH = 200;

    private static readonly RunLocal<OnUIGoldItemRefreshEventHandler?> s_onRefresh = new();

    private static readonly ParticleStyle s_glitter = new(new Material())
    {
        Burst = 4,
        Life = (0.3f, 0.55f),
        Speed = (220, 420),
        Drag = 3,
        Size = (28, 52),
        SizeOverLife = share => 1 - share * share,
        Spin = 240,
    };

    private UIImage m_iconImg = null!;
    private UILabel m_amountText = null!;
    private UIButton m_shopBtn = null!;
    private ParticleEmitter m_coinEffect = null!;
    /// <summary>
    /// What the label reads now, which may lag behind the balance; a count-up starts from here.
    /// </summary>
    private int m_shownAmount;


    public static OnUIGoldItemRefreshEventHandler? OnRefreshEventHandler { get => s_onRefresh.Value; set => s_onRefresh.Value = value; }

    /// <summary>Where flying coins land.</summary>
    public Vector3 IconPos => m_iconImg.Position;

    public ParticleEmitter CoinEffect => m_coinEffect;

    /// <summary>A counter that only shows the coins: for the shop itself, and wherever the shop is out of reach.</summary>
    public static UINode WithoutShop(out UI_GoldItem item)
    {
        var node = Embed(out item);
        // Layout always builds the button, so this variant hides it and pads the amount in its
        // place.
        item.m_shopBtn.Owner.SetActive(false);
        item.m_amountText.Padded(0, 0, Theme.Gap.Medium, 0);
        return node;
    }

    public void Refresh(float? animateDuration = null, float animateDelay = 0)
    {
        // A count-up that went on would end on the balance of its own time.
        StopSequences();
        // Read once per call: a count-up heads for the balance of this moment, even if it starts
        // after a delay.
        int coins = DataMgr.Instance.userData.currency.coin;
        if (animateDuration is { } duration)
        {
            RunSequence(CountUp(coins, duration, animateDelay));
        }
        else
        {
            Show(coins);
        }
    }

    public void IconPunchAnimation() => m_iconImg.Punch(PUNCH);

    protected override UINode Layout()
    {
        var shop = Kit.RoundButton("Shop_Btn", Icons.PLUS, out m_shopBtn, eTone.Green, Theme.Size.Control);
        var counter = Kit.Counter(Icons.COIN, out m_iconImg, out m_amountText, shop);
        m_amountText.Named("Amount").AtLeast(AMOUNT_MIN_WIDTH, 0).AtMost(AMOUNT_MAX_WIDTH);
        // The emitter does not play on enable; whoever lands coins on the icon reaches it through
        // CoinEffect.
        m_iconImg.With(new UIParticles { Sprite = Icons.Find(Icons.SPARKLE) }
            .Having(new ParticleEmitter(s_glitter) { PlaysOnEnable = false }, out m_coinEffect));
        return counter;
    }

    protected override void OnInitialize() => m_shopBtn.SetClickEvent(OnShopBtnClick, UIButton.eButtonTweenType.None);

    protected override void OnEnabled()
    {
        OnRefreshEventHandler += Refresh;
        // Catches up with changes made while the counter was disabled and not subscribed.
        Refresh();
    }

    /// <summary>
    /// The handler is static and would otherwise go on holding and calling a disabled counter.
    /// </summary>
    protected override void OnDisabled() => OnRefreshEventHandler -= Refresh;

    private static void OnShopBtnClick(SceneObject? go)
    {
        // Takes the current scene away before the shop is created, while CurrentScene still means
        // the old one.
        UIMgr.Instance.Remove(UIMgr.Instance.CurrentScene);
        UIMgr.Instance.Create<UI_ShopScene>(new UI_ShopSceneParam());
    }

    private IEnumerable<Wait> CountUp(int target, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        // Taken after the delay, from the label. Going from 100 to 200 in 0.5 s, the label reads
        // 120 after 0.1 s.
        int start = m_shownAmount;
        // A duration of 0 skips the loop, so nothing is divided by zero.
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.Delta)
        {
            Show((int)Math.Round(double.Lerp(start, target, elapsed / duration), MidpointRounding.ToEven));
            yield return Wait.NextFrame;
        }

        // The loop ends short of the full duration, so the exact target is set here.
        Show(target);
    }

    private void Show(int amount)
    {
        m_shownAmount = amount;
        m_amountText.Text = Numbers.Plain(amount);
    }
}
