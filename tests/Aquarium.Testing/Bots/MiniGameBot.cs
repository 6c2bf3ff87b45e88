using MiniGames;

namespace Aquarium.Testing;

/// <summary>Plays a mini-game as a quick person could: it sees where things are, and acts through the pointer alone.</summary>
public abstract class MiniGameBot(TestGame game, IGameMgr run)
{
    private const double MOST_SECONDS_PER_POINT = 10;

    public IGameMgr Run => run;

    protected TestGame Game => game;

    /// <summary>Goes straight to a game's lobby.</summary>
    public static MiniGameBot Enter(TestGame game, eMiniGameType type)
    {
        World.LoadScene(type.ScenePath());
        return In(game.Step(), type);
    }

    /// <summary>Takes over a game, once its lobby can be used.</summary>
    public static MiniGameBot In(TestGame game, eMiniGameType type)
    {
        game.PointOn("Lobby/Tips_Btn");
        return type switch
        {
            eMiniGameType.FishUp => new FishUpBot(game),
            eMiniGameType.FlappyFish => new FlappyFishBot(game),
            _ => new AngryFishBot(game),
        };
    }

    public MiniGameBot Start()
    {
        game.Tap(UI_MiniGameSceneBase.Names.START);
        return this;
    }

    /// <summary>Plays until a score is reached, or the run ends short of it.</summary>
    public MiniGameBot PlayTo(int score)
    {
        double deadline = Clock.Now + (score * MOST_SECONDS_PER_POINT);
        while (run.IsPlaying && run.Score < score && Clock.Now < deadline)
        {
            Act();
        }

        return this;
    }

    /// <summary>Makes a mistake, and waits for the result.</summary>
    public UI_MiniGameResultPopupBase Lose()
    {
        for (int tries = 0; run.IsPlaying && tries < 1000; tries++)
        {
            Blunder();
        }

        return game.WaitFor<UI_MiniGameResultPopupBase>();
    }

    /// <summary>Plays on for a frame or more.</summary>
    protected abstract void Act();

    protected abstract void Blunder();
}
