namespace Aquarium.Testing;

/// <summary>
/// Plays one seeded round of nonsense, and fails on an exception, a dead end, a negative count, a change that was not
/// saved or a lost profile.
/// </summary>
public sealed class Monkey
{
    private const int FRAME_RATE = 15;
    private const int ACTIONS_BETWEEN_AUDITS = 25;
    private const int ACTIONS_BETWEEN_WAYS_HOME = 500;
    private const int MOST_ACTIONS_TO_GET_HOME = 4000;
    private const int REMEMBERED_ACTIONS = 12;

    private static readonly TimeSpan[] ABSENCES =
        [TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(10), TimeSpan.FromHours(9), TimeSpan.FromDays(3), TimeSpan.FromDays(370)];

    private readonly TestGame m_game;
    private readonly Random m_random;
    private readonly RandomHands m_hands;
    private readonly Queue<string> m_recent = new();

    private Monkey(TestGame game, int seed)
    {
        m_game = game;
        m_random = new Random(seed);
        m_hands = new RandomHands(m_random);
    }

    /// <summary>The classes of the screens that it has come across.</summary>
    public SortedSet<string> SeenScreens { get; } = [];

    private static bool IsHome => GameMgr.Existing is { Initialized: true }
        && UIMgr.Instance is { CurrentScene: UI_MainScene, SceneList.Count: 1, IsPopup: false, BlockUIInput: false, IsHidden: false, IsFade: false }
        && !TutorialManager.Instance.IsPlaying && Clock.Scale > 0;

    /// <summary>The seed also picks the profile to start from.</summary>
    public static Monkey Play(int seed, int actions)
    {
        var profile = Profiles.ByName.OrderBy(entry => entry.Key).ElementAt(seed % Profiles.ByName.Count);
        using var game = TestGame.Start(profile.Value, new TestOptions { Seed = seed, FrameRate = FRAME_RATE, Nickname = "Monkey" });
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.PlayRound(actions);
            return monkey;
        }
        catch (GameTestException failure)
        {
            throw new GameTestException($"From \"{profile.Key}\", after\n  {string.Join("\n  ", monkey.m_recent)}\n{failure.Message}");
        }
    }

    private void PlayRound(int actions)
    {
        for (var done = 1; done <= actions; done++)
        {
            if (!Disturb())
            {
                Do(m_hands.Act());
            }

            if (done % ACTIONS_BETWEEN_AUDITS == 0 && GameMgr.Existing is { Initialized: true })
            {
                Audit();
            }

            if (done % ACTIONS_BETWEEN_WAYS_HOME == 0)
            {
                GoHome();
            }
        }

        GoHome();
        var before = m_game.Profile.currency.coin;
        m_game.Restart();
        Audit();
        if (m_game.Profile.currency.coin != before)
        {
            throw new GameTestException($"The profile had {before} coins, and has {m_game.Profile.currency.coin} after a restart.");
        }
    }

    /// <summary>Now and then the world intervenes: the window turns, the clock jumps, the app is closed or dies.</summary>
    private bool Disturb()
    {
        var absence = ABSENCES[m_random.Next(ABSENCES.Length)];
        var time = m_game.Time;
        (string What, Action Happen)? disturbance = m_random.Next(1000) switch
        {
            < 8 => ("turn", () => m_game.Turn()),
            < 14 => ($"pause for {absence}", () => m_game.Pause(absence)),
            < 16 => ($"clock forward by {absence}", () => time.Advance(absence)),
            < 18 => ($"clock back by {absence}", () => time.AdjustTime(time.GetUtcNow() - absence)),
            < 19 => ("restart", () => m_game.Quit().Launch()),
            < 20 => ("crash", () => m_game.Kill().Launch()),
            _ => null,
        };
        if (disturbance is { } it)
        {
            Remember(it.What);
            it.Happen();
        }

        return disturbance is not null;
    }

    private void GoHome()
    {
        for (var tries = 0; !IsHome; tries++)
        {
            if (tries == MOST_ACTIONS_TO_GET_HOME)
            {
                m_game.Until(() => IsHome, "the player gets back to the main screen", seconds: 0);
            }

            // The back key leads out of most places; tutorials and runs want a press instead.
            Do(m_random.Next(4) switch { 0 => m_hands.Act(), 1 => m_hands.TapControl(frames: 1), _ => m_hands.Back() });
        }
    }

    private void Do(IEnumerable<int> frames)
    {
        var isRemembered = false;
        foreach (var _ in frames)
        {
            if (!isRemembered)
            {
                Remember(m_hands.LastAction);
                isRemembered = true;
            }

            m_game.Step();
        }

        if (UIMgr.Existing is { } ui)
        {
            SeenScreens.UnionWith(ui.SceneList.Concat<UIBase>(ui.PopupList).Select(screen => screen.GetType().FullName!));
        }

        if (World.IsQuitRequested)
        {
            Remember("start again after leaving the game");
            m_game.Quit().Launch();
        }
    }

    private void Remember(string action)
    {
        m_recent.Enqueue(action);
        if (m_recent.Count > REMEMBERED_ACTIONS)
        {
            m_recent.Dequeue();
        }
    }

    private static void Audit()
    {
        if (ProfileAudit.NegativeCounts().FirstOrDefault() is { } fault)
        {
            throw new GameTestException(fault);
        }

        // Between actions every change is saved, or waits for its save on purpose: a fault would otherwise start the game
        // afresh, and lose it.
        if (DataMgr.Instance.FindUnsavedSection() is { } section)
        {
            throw new GameTestException($"The {section} in memory holds what the save does not.");
        }
    }
}
