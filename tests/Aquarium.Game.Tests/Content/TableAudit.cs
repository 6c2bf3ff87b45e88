/*
 * Provides the chainable rules with which ContentCheck tests a table. The row rules come down to
 * Must, which reads a column through a compiled expression and reports each row that fails; Holds
 * does the same for facts about the whole table. Every rule returns an audit and none stops at a
 * fault, so one chain lists all that is wrong. The fault list belongs to the caller and is shared
 * by all audits made from it.
 */
using System.Linq.Expressions;
using System.Text.Json;

namespace Aquarium.Game.Tests;

/// <summary>The rules of one table file. A broken rule is listed under its file, row and column.</summary>
internal sealed class TableAudit<T>(List<TableFault> faults, string name, TableRowData<T> table) where T : TableRowData<T>, new()
{
    /// <summary>
    /// Starts as all rows. Where gives a new audit with a narrower sequence and leaves this one
    /// unchanged, so several subsets can be taken from one audit.
    /// </summary>
    private IEnumerable<T> m_rows = table.Dict.Values;

    /// <summary>The same audit, for only some of the rows.</summary>
    public TableAudit<T> Where(Func<T, bool> applies) => new(faults, name, table) { m_rows = m_rows.Where(applies) };

    /// <summary>A rule for the table as a whole.</summary>
    public TableAudit<T> Holds(bool isTrue, string rule)
    {
        if (!isTrue)
        {
            Report("", "", rule);
        }

        return this;
    }

    /// <summary>
    /// Looks at the whole table even after Where. Order counts as well: HasRows(1, 4) wants the
    /// keys 1, 2, 3, 4 in just that sequence.
    /// </summary>
    public TableAudit<T> HasRows(int first, int last) =>
        Holds(table.Dict.Keys.SequenceEqual(Enumerable.Range(first, last - first + 1)), $"must be exactly rows {first} to {last}");

    /// <summary>
    /// The column comes as an expression because it serves twice: compiled to read the value, and
    /// taken apart by NameOf to name the column in the fault. The value is written as JSON, so a
    /// text shows in quotes. isRight runs once for each row, in table order, on which Unique
    /// relies.
    /// </summary>
    public TableAudit<T> Must<TValue>(Expression<Func<T, TValue>> column, Func<TValue, T, bool> isRight, string rule)
    {
        var read = column.Compile();
        foreach (var row in m_rows.Where(row => !isRight(read(row), row)))
        {
            Report($"{row.Index}", NameOf(column), $"{JsonSerializer.Serialize(read(row))} {rule}");
        }

        return this;
    }

    /// <summary>
    /// The lambdas return float so that int and float columns can share one call; the cast this
    /// adds to an int column is removed again in NameOf.
    /// </summary>
    public TableAudit<T> Positive(params Expression<Func<T, float>>[] columns) =>
        Each(columns, value => value > 0, "must be above 0");

    /// <summary>Each column is the weights of one draw: none negative, and at least one positive.</summary>
    public TableAudit<T> Weights(params Expression<Func<T, int>>[] columns)
    {
        // The total is tested apart from the single weights, since weights that are all 0 pass the
        // rule below yet leave nothing to draw. With no rows the sum is 0 and is reported too.
        foreach (var column in columns.Where(column => m_rows.Sum(column.Compile()) <= 0))
        {
            Report("", NameOf(column), "must have a positive total");
        }

        return Each(columns, weight => weight >= 0, "must be 0 or more");
    }

    public TableAudit<T> Text(params Expression<Func<T, string>>[] columns) =>
        Each(columns, Localization.Has, "is not an English text");

    /// <summary>
    /// The enum's default value is rejected even when it is a defined member.
    /// </summary>
    public TableAudit<T> Named<TEnum>(Expression<Func<T, TEnum>> column) where TEnum : struct, Enum =>
        Must(column, (value, _) => Enum.IsDefined(value) && !value.Equals(default(TEnum)), $"is not a usable {typeof(TEnum).Name}");

    public TableAudit<T> Refers<TRow>(Expression<Func<T, int>> column, TableRowData<TRow> target) where TRow : TableRowData<TRow>, new() =>
        Must(column, (index, _) => target[index] is not null, $"is no row of the {target.GetType().Name}");

    public TableAudit<T> Found<TResource>(string folder, Expression<Func<T, string>> column) where TResource : class =>
        Must(column, (resource, _) => Catalog.Find<TResource>(folder + resource) is not null, $"is not below {folder}");

    public TableAudit<T> Pictured(string folder, Expression<Func<T, string>> column) =>
        Must(column, (picture, _) => ContentCheck.IsPicture(folder + picture), $"is not below {folder}");

    /// <summary>
    /// Add returns false for a value already in the set, so the first holder passes and the later
    /// ones are reported: of 7, 8, 7 only the third row is a fault.
    /// </summary>
    public TableAudit<T> Unique<TValue>(Expression<Func<T, TValue>> column)
    {
        var seen = new HashSet<TValue>();
        return Must(column, (value, _) => seen.Add(value), "stands in an earlier row too");
    }

    private TableAudit<T> Each<TValue>(Expression<Func<T, TValue>>[] columns, Func<TValue, bool> isRight, string rule) =>
        columns.Aggregate(this, (audit, column) => audit.Must(column, (value, _) => isRight(value), rule));

    /// <summary>
    /// Strips the cast, if there is one, and turns the property into its column name:
    /// RewardQuantity becomes reward_quantity. The lambda must therefore be a plain property
    /// access, or the cast to MemberExpression throws.
    /// </summary>
    private static string NameOf(LambdaExpression column)
    {
        var property = (MemberExpression)(column.Body is UnaryExpression cast ? cast.Operand : column.Body);
        return JsonNamingPolicy.SnakeCaseLower.ConvertName(property.Member.Name);
    }

    private void Report(string row, string column, string problem) =>
        faults.Add(new TableFault(row, column, problem, $"Table/{name}.json"));
}
