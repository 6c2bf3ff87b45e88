namespace Aquarium.Online;

/// <summary>A whole profile for the player's row: the JSON text of each section, by the section's key.</summary>
/// <param name="RowKey">The row that the writer means, when it knows one; any row but the player's own is refused.</param>
public sealed record SaveUpload(Dictionary<string, string> Columns, string RowKey = "");

/// <summary>The row that a profile was written to.</summary>
public sealed record SaveReceipt(string RowKey);

/// <summary>The player's own row of "USER_DATA".</summary>
public sealed record SaveRow(string RowKey, string UpdatedAt, Dictionary<string, string> Columns);
