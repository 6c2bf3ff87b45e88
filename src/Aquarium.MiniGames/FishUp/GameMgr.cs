/*
 * Scores the landings that Player reports through Jump, and watches each frame for a fall. The
 * highest landing so far is the shared measure: Jump raises it, and the fall limit hangs a fixed
 * distance below it. Climbing also drives the course, as each platform gained moves the lowest one
 * to the top.
 */
namespace MiniGames.FishUp;

/// <summary>The run of Tower Hop: every higher landing scores, and a long fall ends it.</summary>
public sealed class GameMgr : GameMgrBase<GameMgr>
{
    /// <summary>
    /// Pads are 2.5 apart, so dropping back one pad from the highest landing is survived, while two
    /// pads, a drop of 5, is past the limit.
    /// </summary>
    private const float DEADLY_FALL = 4.5f;
    private const float LEAST_CLIMB = 0.2f;
    private const float PITCH_STEP = 1.05f;
    private const float HIGHEST_PITCH = 2;
    private const int FIRST_RECYCLING_INDEX = 6;
    private const float VANISH_SECONDS = 1;

    private float m_lastHeight;
    private int? m_lastPlatformIndex;
    private float m_jumpAudioPitch = 1;

    public override MiniGameInfo Info { get; } = new(eMiniGameType.FishUp)
    {
        TitleKey = Texts.MinigameNameFishUp,
        Music = "bgm_fish_up",
        CourseSize = 15,
        ResultDelay = 0,
        Screens = new ScreenSet(
            new ScreenOpener<UI_MiniGameScene, UI_MiniGameSceneParam>(),
            new ScreenOpener<UI_MiniGameLeaderboardPopup, UI_MiniGameLeaderboardPopupParam>(),
            new ScreenOpener<UI_MiniGameResultPopup, UI_MiniGameResultPopupParam>(),
            new ScreenOpener<UI_MiniGameRewardPopup, UI_MiniGameRewardPopupParam>()),
    };

    public override GachaHandler GachaHandler { get; } = new();

    public override LevelHandlerBase Course => LevelHandler;

    public LevelHandler LevelHandler { get; init; } = null!;

    public Player Player { get; init; } = null!;

    /// <summary>The fish has bounced. A streak of higher landings rises in pitch.</summary>
    public void Jump(Vector3 playerPos, int platformIndex)
    {
        bool isHigher = playerPos.Y >= m_lastHeight + LEAST_CLIMB;
        // The first higher landing already plays at 1.05, and the fifteenth in a row reaches the
        // cap of 2. A landing on the same or a lower pad starts over at 1.
        m_jumpAudioPitch = isHigher ? MathF.Min(m_jumpAudioPitch * PITCH_STEP, HIGHEST_PITCH) : 1;
        MiniGameSounds.Play(MiniGameSounds.JUMP, m_jumpAudioPitch);
        if (!isHigher)
        {
            return;
        }

        m_lastHeight = playerPos.Y;
        if (platformIndex >= FIRST_RECYCLING_INDEX)
        {
            // Runs once for each platform gained: from 6 to 8 on a springy jelly, it raises two.
            // The first landing at 6 or above has no earlier index, so it raises none and only
            // sets the start, which leaves some pads below the fish.
            for (int index = m_lastPlatformIndex ?? platformIndex; index < platformIndex; index++)
            {
                LevelHandler.RaisePlatformToTop();
            }

            m_lastPlatformIndex = platformIndex;
        }

        Score = Math.Max(Score, platformIndex - 1);
    }

    public override void GameOver()
    {
        base.GameOver();
        Player.DisablePlayer(VANISH_SECONDS);
    }

    protected override void OnFrame()
    {
        if (IsPlaying && Player.Owner.Position.Y < m_lastHeight - DEADLY_FALL)
        {
            GameOver();
        }
    }
}
