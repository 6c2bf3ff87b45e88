namespace Quillmere.Framework;

/// <summary>A table that also keeps its rows in file order.</summary>
public abstract class ListTable<T> : TableRowData<T> where T : TableRowData<T>, new()
{
    public List<T> TableRowDataList { get; private set; } = [];

    public override void PreProcess() => TableRowDataList = [.. Dict.Values];

    protected Dictionary<TKey, List<T>> GroupBy<TKey>(Func<T, TKey> keyOf) where TKey : notnull =>
        TableRowDataList.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>The first row whose column holds the value. It allocates nothing, since screens ask every frame.</summary>
    protected T? FirstWith<TValue>(TValue value, Func<T, TValue> column) => TableRowDataList.FirstWith(value, column);
}
