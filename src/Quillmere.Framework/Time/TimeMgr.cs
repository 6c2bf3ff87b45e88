namespace Quillmere.Framework;

/// <summary>The calendar clock, corrected by the server's time.</summary>
public sealed class TimeMgr : Singleton<TimeMgr>
{
    private DateTime m_serverTime;
    private DateTime m_lastUpdateTime;

    public DateTime CurrentTimeUtc => DateTime.SpecifyKind(m_serverTime + (DeviceTime - m_lastUpdateTime), DateTimeKind.Utc);

    public DateTime CurrentTime => ToLocal(CurrentTimeUtc);

    private static DateTime DeviceTime => Clock.Device.GetUtcNow().UtcDateTime;

    /// <summary>A UTC time as the device's wall clock shows it.</summary>
    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Clock.Device.LocalTimeZone), DateTimeKind.Local);

    public void SetServerTime(DateTime time) => (m_serverTime, m_lastUpdateTime) = (time, DeviceTime);

    // The mini-games' daily reset needs the correction too, and they never ask the server for the time.
    protected override void OnAwakeSingleton() => World.KeepAcrossLoads(Owner);
}
