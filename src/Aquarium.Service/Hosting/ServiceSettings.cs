namespace Aquarium.Service;

/// <summary>How one instance of the service runs. Instances that share a database should share these too.</summary>
public sealed record ServiceSettings
{
    /// <summary>A SQLite file, or a postgresql:// address.</summary>
    public required string Database { get; init; }

    /// <summary>Where to listen, separated by semicolons. Port 0 is any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The zone of the weekly reset and of the guest book's day; the clock's own when null.</summary>
    public TimeZoneInfo? Zone { get; init; }

    public IReadOnlyList<ProviderOffer> Providers { get; init; } = [];

    /// <summary>Coins for first place, the top ten, the top fifty, and everyone who played.</summary>
    public IReadOnlyList<int> RankCoins { get; init; } = [100_000, 50_000, 20_000, 5_000];

    /// <summary>The shop package for first place on each board; 0 for none.</summary>
    public IReadOnlyList<int> RankPackages { get; init; } = [1, 2, 3];

    /// <summary>How many requests one address may make in a minute; 0 lifts every rate limit.</summary>
    public int RequestsAMinute { get; init; } = 600;

    /// <summary>Whether a proxy on this machine names each caller in X-Forwarded-For.</summary>
    public bool IsBehindProxy { get; init; }

    /// <summary>Where the update page sends players for the newest game.</summary>
    public Uri? DownloadAddress { get; init; }

    public Action<ILoggingBuilder>? Logging { get; init; }

    /// <summary>Opens the stand-in accounts. Only the embedded service has one.</summary>
    internal string? StandInKey { get; init; }

    internal bool IsEmbedded => StandInKey != null;
}
