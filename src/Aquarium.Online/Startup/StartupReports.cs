namespace Aquarium.Online;

/// <summary>Whether the service takes players: "0" open, "1" closed, "2" under maintenance.</summary>
public sealed record StatusReport(string ServerStatus);

/// <summary>The build number of the newest game.</summary>
public sealed record VersionReport(string Version);

/// <summary>The service's clock.</summary>
public sealed record TimeReport(string UtcTime);
