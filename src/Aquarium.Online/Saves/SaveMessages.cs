namespace Aquarium.Online;

/// <summary>The row that a profile was written to.</summary>
public sealed record SaveReceipt(string RowKey);

/// <summary>The player's own row of "USER_DATA".</summary>
public sealed record SaveRow(string RowKey, string UpdatedAt, Dictionary<string, string> Columns);
