namespace Aquarium.Online;

/// <summary>A run as one sortable number: the score above the ninth digit, the play time in milliseconds below.</summary>
public static class BoardValue
{
    public const long SCORE_UNIT = 1_000_000_000;
    public const long MAX_SCORE = 999_999;
    public const long MAX_PLAY_TIME = 86_400_000;

    public static long Of(long score, long playTime) =>
        Math.Clamp(score, 0, MAX_SCORE) * SCORE_UNIT + Math.Clamp(playTime, 0, MAX_PLAY_TIME);

    public static int ScoreOf(long value) => (int)Math.Clamp(value / SCORE_UNIT, 0, MAX_SCORE);

    public static bool IsValid(long value) => value == Of(value / SCORE_UNIT, value % SCORE_UNIT);
}
