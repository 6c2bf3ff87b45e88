namespace Quillmere.Framework;

/// <summary>The one draw behind eggs, boxes and offers: a row's chance is its weight over the total.</summary>
public static class WeightedDraw
{
    /// <summary>Draws a row; none when no row has any weight.</summary>
    public static T? Pick<T>(IReadOnlyList<T> rows, Func<T, int> weightOf) where T : class
    {
        var total = rows.Sum(weightOf);
        if (total <= 0)
        {
            return null;
        }

        var roll = Chance.Range(1, total + 1);
        return rows.First(row => (roll -= weightOf(row)) <= 0);
    }
}
