/*
 * Fills the caller's dictionary from JSON, one array element per row, by reflection. Read passes
 * the columns in document order to StartRow, which makes the row held in m_row, or to SetCell,
 * which writes to that row, so the index must precede the other columns. A column that does not
 * fit goes to onFault and reading continues, but malformed JSON throws.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Quillmere.Framework;

/// <summary>Turns a JSON array of objects into rows, matching each column to a property of the row class.</summary>
internal sealed class TableReader<T>(Dictionary<int, T> rows, Action<TableFault>? onFault) where T : TableRowData<T>, new()
{
    private const BindingFlags BINDING_FLAGS =
        BindingFlags.IgnoreCase | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private const string INDEX_COLUMN = "index";
    private const string LIST_MARK = "_list_";

    private T? m_row;
    /// <summary>
    /// Counts elements from 1, so a fault in a row without an index can still be placed, as "#3".
    /// </summary>
    private int m_position;

    public void Read(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var element in document.RootElement.EnumerateArray())
        {
            // Without this reset, columns ahead of the index, or after an unreadable one, would
            // overwrite the previous row.
            m_row = null;
            m_position++;
            foreach (var column in element.EnumerateObject())
            {
                if (column.Name.Equals(INDEX_COLUMN, StringComparison.OrdinalIgnoreCase))
                {
                    StartRow(column.Value.ToString());
                }
                else
                {
                    SetCell(column.Name, column.Value.ToString());
                }
            }

            m_row?.OnLoaded();
        }
    }

    private void StartRow(string text)
    {
        if (TableCell.Parse(text, typeof(int)) is not int index)
        {
            Report(INDEX_COLUMN, $"\"{text}\" is not a whole number");
            return;
        }

        m_row = new T { Index = index };
        // On a duplicate index the earlier row stays in the dictionary; the new one is still
        // filled, but is not added.
        if (!rows.TryAdd(index, m_row))
        {
            Report(INDEX_COLUMN, "an earlier row has the same index");
        }
    }

    private void SetCell(string column, string text)
    {
        var name = PropertyName(column);
        // The exact column name goes first, so a property that itself contains underscores is
        // found before they are stripped.
        var property = typeof(T).GetProperty(column, BINDING_FLAGS) ?? typeof(T).GetProperty(name, BINDING_FLAGS);
        if (property is null)
        {
            Log.Warning($"{name} 없음");
            Report(column, "the table has no such column");
        }
        else if (m_row is null)
        {
            Report(column, "it stands before the index");
        }
        else if (!TableCell.TrySet(m_row, property, text))
        {
            Report(column, $"\"{text}\" does not fit {property.Name}");
        }
    }

    /// <summary>"fishbowl_index" names FishbowlIndex, and "level_list_2" an element of LevelList.</summary>
    private static string PropertyName(string column) =>
        (column.Contains(LIST_MARK, StringComparison.OrdinalIgnoreCase) ? column[..column.LastIndexOf('_')] : column).Replace("_", "");

    private void Report(string column, string problem) =>
        onFault?.Invoke(new TableFault(m_row?.Index.ToString(CultureInfo.InvariantCulture) ?? $"#{m_position}", column, problem));
}
