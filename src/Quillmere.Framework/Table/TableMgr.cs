using System.Globalization;
using System.Text.Json;

namespace Quillmere.Framework;

/// <summary>The base of a game's table manager: it knows where table files lie.</summary>
public abstract class TableMgr<T> : Singleton<T> where T : TableMgr<T>, new()
{
#pragma warning disable IDE1006 // The design's own name, kept as it is.
    public const string GameTablePathFormat = "Table/{0}";
#pragma warning restore IDE1006

    /// <summary>Fills a table from its file and builds its lists and groups.</summary>
    public static void Load<TRow>(TableRowData<TRow> table, string fileName, Action<TableFault>? onFault = null)
        where TRow : TableRowData<TRow>, new()
    {
        var file = string.Format(CultureInfo.InvariantCulture, GameTablePathFormat, fileName) + ".json";
        try
        {
            table.LoadFromJson(ContentFiles.ReadText(file), onFault is null ? null : fault => onFault(fault with { File = file }));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"{file} is not a JSON array of rows: {error.Message}", error);
        }

        table.PreProcess();
    }
}
