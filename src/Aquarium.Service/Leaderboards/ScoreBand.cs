namespace Aquarium.Service;

/// <summary>The board values whose scores share their first two digits; there are 460 such bands in all.</summary>
internal readonly record struct ScoreBand(long Start, long End)
{
    private const int BANDS_A_DIGIT = 100;

    public static ScoreBand Of(long value)
    {
        long width = BoardValue.SCORE_UNIT;
        while (value / width >= BANDS_A_DIGIT)
        {
            width *= 10;
        }

        long start = value - value % width;
        return new ScoreBand(start, start + width);
    }
}
