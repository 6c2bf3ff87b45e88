/*
 * Decides when a guide may run and keeps at most one running. Play starts a sequence, Request,
 * which waits and then drops the request, puts it on the waiting list or passes it to Start. Start
 * marks the tutorial as played and listens for its OnComplete, which leads to OnTutorialComplete
 * and frees the manager for the next one. Meanwhile steps register handlers that TriggerEvent
 * calls. Finishing does not start a waiting tutorial: that takes a call to CheckWaitingList.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Handler;
using Aquarium.Game.UI;

namespace Aquarium.Game.Tutorial;

/// <summary>Plays one tutorial at a time, each once for a player, and routes the game's events to the one that is playing.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private readonly Dictionary<eTutorialType, TutorialBase> m_tutorialDict = [];
    /// <summary>
    /// Sorted by enum value, so Min is the lowest type, and a type asked for twice waits only once.
    /// </summary>
    private readonly SortedSet<eTutorialType> m_waitingList = [];
    /// <summary>
    /// One handler for each event: registering again replaces the earlier one.
    /// </summary>
    private readonly Dictionary<eTutorialEventType, Action> m_eventHandlerDict = [];
    private TutorialBase? m_currentTutorial;

    public bool IsPlaying => m_currentTutorial is not null;

    /// <summary>The class of the tutorial that plays, for a developer's trace.</summary>
    public string? CurrentTutorialName => m_currentTutorial?.GetType().Name;

    private static bool IsWatchingFirstBowl =>
        GameMgr.Instance.FishbowlHandler.Current?.idx == FishbowlHandler.FIRST_STAGE && UIMgr.Instance.CurrentScene is UI_MainScene;

    /// <summary>Until this has run, requests do nothing.</summary>
    public void Initialize()
    {
        Register(eTutorialType.GameStart, new GameStartTutorial());
        Register(eTutorialType.EvolutionBubble, new EvolutionBubbleTutorial());
        Register(eTutorialType.TankManagement, new TankManagementTutorial());
        Register(eTutorialType.FishHungerRecovery, new FishHungerRecoveryTutorial());
        Register(eTutorialType.FirstAdultFish, new FirstAdultFishTutorial());
        Register(eTutorialType.UnlockMyTank, new UnlockMyTankTutorial());
        Register(eTutorialType.EncyclopediaPage, new EncyclopediaPageTutorial());
        Register(eTutorialType.OptionDataSave, new OptionDataSaveTutorial());
    }

    public void Register(eTutorialType type, TutorialBase tutorial) => m_tutorialDict[type] = tutorial;

    /// <summary>Asks for a tutorial. Whether it plays, waits or is dropped is decided after the delay, or a frame.</summary>
    public void Play(eTutorialType type, float? delay = null)
    {
        if (!PlayedFlag(type))
        {
            // The flag may still change during the wait, so Request checks it again.
            RunSequence(Request(type, delay));
        }
    }

    public bool IsTutorialPlaying(eTutorialType type) => IsPlaying && m_currentTutorial == m_tutorialDict.GetSafe(type);

    /// <summary>Asks again for the first tutorial that had to wait.</summary>
    public void CheckWaitingList()
    {
        if (m_waitingList.Count > 0)
        {
            var first = m_waitingList.Min;
            // Taken out before asking, because Request adds it again if another tutorial is still
            // playing. If its screen is gone by then, the request is dropped.
            m_waitingList.Remove(first);
            Play(first);
        }
    }

    public void RegisterEvent(eTutorialEventType eventType, Action handler) => m_eventHandlerDict[eventType] = handler;

    public void UnregisterEvent(eTutorialEventType eventType) => m_eventHandlerDict.Remove(eventType);

    public void UnregisterEventAll() => m_eventHandlerDict.Clear();

    public void TriggerEvent(eTutorialEventType eventType) => m_eventHandlerDict.GetSafe(eventType).SafeInvoke();

    protected override void OnLateFrame()
    {
        m_currentTutorial?.Watch();
        // Watch may complete the tutorial and so clear the field, hence the second null check.
        m_currentTutorial?.KeepOutFromUnderDialogs();
    }

    /// <summary>
    /// The flag is held statically by TutorialBase and not by this object, so it is reset here in
    /// case a tutorial was still playing.
    /// </summary>
    protected override void OnDestroyed() => TutorialBase.EscapeKeyBlocked = false;

    /// <summary>
    /// Returns a reference to the stored flag, so that the same lookup serves to read it and, in
    /// Start, to set it. A type without a case throws.
    /// </summary>
    private static ref bool PlayedFlag(eTutorialType type)
    {
        var flags = DataMgr.Instance.userData.tutorial;
        switch (type)
        {
            case eTutorialType.GameStart: return ref flags.gameStart;
            case eTutorialType.EvolutionBubble: return ref flags.evolutionBubble;
            case eTutorialType.TankManagement: return ref flags.tankManagement;
            case eTutorialType.FishHungerRecovery: return ref flags.fishHungerRecovery;
            case eTutorialType.FirstAdultFish: return ref flags.firstAdultFish;
            case eTutorialType.UnlockMyTank: return ref flags.unlockMyTank;
            case eTutorialType.EncyclopediaPage: return ref flags.encyclopediaPage;
            case eTutorialType.OptionDataSave: return ref flags.optionDataSave;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }

    /// <summary>Whether what the tutorial points at is on the screen.</summary>
    private static bool HasItsScreen(eTutorialType type) => type switch
    {
        eTutorialType.EvolutionBubble or eTutorialType.TankManagement or eTutorialType.FishHungerRecovery => IsWatchingFirstBowl,
        eTutorialType.FirstAdultFish => IsWatchingFirstBowl && UIMgr.Instance.CurrentPopup is not UI_FishGrowthManagePopup,
        eTutorialType.EncyclopediaPage => UIMgr.Instance.CurrentScene is UI_CollectionScene,
        eTutorialType.OptionDataSave => UIMgr.Instance.CurrentScene is UI_OptionScene,
        _ => true,
    };

    private IEnumerable<Wait> Request(eTutorialType type, float? delay)
    {
        yield return Wait.Seconds(delay ?? 0);
        // Checked after the wait, since the player may have left the screen meanwhile. Of two
        // requests for EvolutionBubble with delays of 1 and 2 seconds, the first sets the flag and
        // the second ends here. A request dropped for its screen leaves the flag unset, so it can
        // be made again.
        if (PlayedFlag(type) || !HasItsScreen(type))
        {
            yield break;
        }

        if (IsPlaying)
        {
            m_waitingList.Add(type);
        }
        else if (m_tutorialDict.TryGetValue(type, out var tutorial))
        {
            // Reached only for a registered type; otherwise the flag stays unset and nothing
            // plays.
            Start(type, tutorial);
        }
    }

    private void Start(eTutorialType type, TutorialBase tutorial)
    {
        // Saved at the start, so that an interrupted tutorial never plays again.
        PlayedFlag(type) = true;
        DataMgr.Instance.Save(eUserDataType.Tutorial);
        // The field and the subscription come before Play, so that even a tutorial that completes
        // inside Play is cleaned up.
        m_currentTutorial = tutorial;
        tutorial.OnComplete += OnTutorialComplete;
        tutorial.Play();
    }

    private void OnTutorialComplete()
    {
        // Must precede clearing the field, through which the tutorial is reached. The same object
        // stays in the dictionary, and would otherwise keep the handler.
        m_currentTutorial?.OnComplete -= OnTutorialComplete;
        m_currentTutorial = null;
        UnregisterEventAll();
        TutorialBase.EscapeKeyBlocked = false;
    }
}
