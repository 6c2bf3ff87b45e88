namespace Quillmere.Framework;

/// <summary>Something wrong in a table file, and where it stands.</summary>
public sealed record TableFault(string Row, string Column, string Problem, string File = "")
{
    public override string ToString() =>
        File + (Row.Length > 0 ? $", row {Row}" : "") + (Column.Length > 0 ? $", column {Column}" : "") + $": {Problem}";
}
