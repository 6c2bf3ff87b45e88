/*
 * Decides what a platform carries at its index, and plays what happens when the fish lands on it.
 * The course positions the platform and then calls SetData, on first use and on each reuse, which
 * draws the extras anew and undoes what an earlier Bounce hid. Player calls Bounce on landing and
 * then reads IsBouncePad to choose the force of the jump.
 */
namespace MiniGames.FishUp;

/// <summary>A lily pad that reaches out from the tower. Higher up it may be withered, or carry a diamond or a springy jelly.</summary>
public sealed partial class Platform : PlatformBase
{
    private const int FIRST_EXTRAS_INDEX = 8;
    private const float DIAMOND_CHANCE = 0.2f;
    private const float BOUNCE_PAD_CHANCE = 0.125f;
    private const int LAST_SOUND_INDEX = 20;
    private const float BROKEN_CHANCE_PER_INDEX = 0.01f;
    private const float MOST_BROKEN_CHANCE = 0.8f;
    private const int FIRST_ONLOOKER_INDEX = 20;
    private const int ONLOOKER_INTERVAL = 3;
    private const float ONLOOKER_CHANCE = 0.5f;

    public bool IsBroken { get; private set; }

    public bool IsBouncePad { get; private set; }

    public override void SetData(int i)
    {
        // Must come first: it sets the index and draws the diamond, and a jelly is only drawn
        // where there is no diamond. From index 8 on, that makes a jelly's real chance 0.8 * 0.125
        // = 0.1.
        base.SetData(i);
        IsBouncePad = i >= FIRST_EXTRAS_INDEX && !IsDiamond && Chance.Value < BOUNCE_PAD_CHANCE;
        // The chance is 0 at index 20, 0.3 at 50 and stays at 0.8 from 100 on.
        IsBroken = Chance.Value < MathF.Min((i - LAST_SOUND_INDEX) * BROKEN_CHANCE_PER_INDEX, MOST_BROKEN_CHANCE);

        m_colliderObj.SetActive(true);
        m_platformObj.SetActive(!IsBroken);
        m_platformBrokenObj.SetActive(IsBroken);
        m_platformBrokenEffect.SetActive(false);
        m_bouncePad.SetActive(IsBouncePad);
        PlaceOnlooker();
    }

    public void Bounce()
    {
        m_bounceAnimator.Play(BOUNCE);
        m_circleEffect.Play();
        if (IsBroken)
        {
            // A withered pad carries the fish once: this landing still bounces, but the next fall
            // goes through.
            m_colliderObj.SetActive(false);
            m_platformBrokenObj.SetActive(false);
            m_platformBrokenEffect.SetActive(true);
            m_bouncePad.SetActive(false);
        }

        if (IsBouncePad)
        {
            m_bouncePadAnimation.Play();
            m_bouncePadEffect.Play();
            MiniGameSounds.Play(MiniGameSounds.BOOST_JUMP);
        }
        else
        {
            m_bounceEffect.Play();
        }

        if (IsDiamond)
        {
            // Hides the diamond, which turns IsDiamond false, so a second bounce on this pad
            // collects nothing.
            m_diamond.Pickup();
            GameMgr.Instance.CollectPoint();
        }
    }

    protected override bool DrawsDiamond() => Index >= FIRST_EXTRAS_INDEX && Chance.Value < DIAMOND_CHANCE;

    /// <summary>Now and then a fish in a bubble watches from beside the tower, which it does not turn with.</summary>
    private void PlaceOnlooker()
    {
        if (m_fishRoot.Parent is not null)
        {
            // Without a parent the onlookers no longer follow the tower's turning, so their height
            // and angle are set here for each new place.
            m_fishRoot.SetParent(null, keepPose: false);
        }

        m_fishRoot.Position = Owner.Position;
        m_fishRoot.Angles = new Vector3(0, Index % 2 == 0 ? 0 : ONLOOKER_SWING, 0);

        // From 20 on, each third index may be watched, starting at 21. As these are odd and even
        // by turns, the onlookers change sides.
        bool isWatched = Index >= FIRST_ONLOOKER_INDEX && Index % ONLOOKER_INTERVAL == 0 && Chance.Value < ONLOOKER_CHANCE;
        int kind = Index switch
        {
            < 50 => 0,
            < 100 => 1,
            _ => 2,
        };
        for (int i = 0; i < m_fish.Length; i++)
        {
            m_fish[i].SetActive(isWatched && i == kind);
        }
    }
}
