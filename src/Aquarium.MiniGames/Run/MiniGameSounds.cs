/*
 * Holds the keys under which the mini-games' sounds are registered and played, builds the sound
 * table for a game from them, and plays an effect by its key.
 */
namespace MiniGames;

/// <summary>The keys of the mini-games' music and effects.</summary>
public static class MiniGameSounds
{
    public const string BGM = "bgm";
    public const string GAME_OVER = "game_over";
    public const string JUMP = "jump";
    public const string BOOST_JUMP = "boost_jump";
    public const string GET_POINT = "get_point";
    public const string ANGLE = "angle";
    public const string POWER_GAUGE = "power_gauge";
    public const string RESULT_GAUGE = "result_gauge";
    public const string GET_REWARD = "get_reward";

    /// <summary>
    /// Table loads its effects from this list, so a new effect key must be added here too; BGM
    /// stays out because its tune differs by game.
    /// </summary>
    private static readonly string[] EFFECTS =
        [UIButton.CLICK_SOUND, GAME_OVER, JUMP, BOOST_JUMP, GET_POINT, ANGLE, POWER_GAUGE, RESULT_GAUGE, GET_REWARD];

    public static SoundMgr.SoundData[] Table(string music) =>
    [
        SoundMgr.SoundData.Load(eSoundType.Bgm, BGM, music),
        .. EFFECTS.Select(key => SoundMgr.SoundData.Load(eSoundType.Effect, key)),
    ];

    public static void Play(string effect, float pitch = 1) => SoundMgr.Instance.Play(eSoundType.Effect, effect, pitch);
}
