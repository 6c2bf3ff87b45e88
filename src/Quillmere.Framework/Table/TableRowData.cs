namespace Quillmere.Framework;

/// <summary>The base of both a table and its rows: a row has an <see cref="Index"/>, a table finds rows by it.</summary>
public abstract class TableRowData<T> where T : TableRowData<T>, new()
{
    private Dictionary<int, T>? m_dict;

    public int Index { get; internal set; }

    public Dictionary<int, T> Dict => m_dict ??= [];

    /// <summary>The row with that index, or none.</summary>
    public T? this[int index] => Dict.GetValueOrDefault(index);

    /// <summary>Adds the rows of a table file. What does not fit is skipped, and told to <paramref name="onFault"/>.</summary>
    public void LoadFromJson(string? json, Action<TableFault>? onFault = null)
    {
        if (json is null)
        {
            Log.Error($"{GetType().Name} json파일을 찾을 수 없습니다.");
            onFault?.Invoke(new TableFault("", "", "the file is missing"));
            return;
        }

        new TableReader<T>(Dict, onFault).Read(json);
    }

    /// <summary>Builds a table's lists and groups once its rows are loaded.</summary>
    public virtual void PreProcess()
    {
    }

    /// <summary>Runs on a row after its last column was read.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
