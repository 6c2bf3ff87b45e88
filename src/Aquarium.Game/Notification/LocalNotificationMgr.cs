/*
 * Leaving the app, by pause or by quit, schedules a reminder for a day later and another for the
 * next 13:00; resuming clears both. The texts are built at that moment from the loaded profile and
 * the tables. A flag shared by scheduling and clearing keeps a pause followed by a quit from
 * scheduling twice.
 */
using Aquarium.Game.Data;
using Aquarium.Game.Table;

namespace Aquarium.Game.Notification;

/// <summary>Schedules the two reminders when the player leaves, and takes them back when the player returns.</summary>
public sealed class LocalNotificationMgr : Singleton<LocalNotificationMgr>
{
    public const string ABSENCE_ID = "absence_24h";
    public const string MINI_GAME_ID = "minigame_reset";

    private static readonly TimeSpan MINI_GAME_TIME_OF_DAY = TimeSpan.FromHours(13);

    private bool m_isRegistered;

    /// <summary>
    /// A missing service and an unavailable one both give null, so callers need only one check.
    /// </summary>
    private static INotifications? Notifications => Services.Find<INotifications>() is { IsAvailable: true } found ? found : null;

    public void Initialize()
    {
        World.KeepAcrossLoads(Owner);
        Notifications?.RequestPermission();
        // Drops reminders left by the previous run without waiting for a resume.
        Clear();
    }

    public void RegistNotifications()
    {
        // Between two scenes and at the sign-in there is no profile, and a blank one would overrule the player's option.
        if (m_isRegistered || Notifications == null || DataMgr.Existing?.userData is not { login.IsValid: true } profile)
        {
            return;
        }

        if (!profile.option.localPush)
        {
            // The flag stays false, so the next pause reads the option again.
            Clear();
            return;
        }

        m_isRegistered = true;
        ScheduleLocalNotification(ABSENCE_ID, Localization.Get(Texts.NotificationTitle01),
            Localization.Format(Texts.NotificationAbsence24h, AnyFishName(profile)), TimeSpan.SecondsPerDay);
        ScheduleLocalNotification(MINI_GAME_ID, Localization.Get(Texts.NotificationTitle02),
            Localization.Get(Texts.NotificationMinigameReset), UntilMiniGameTime().TotalSeconds);
    }

    public void Clear()
    {
        Notifications?.Clear();
        m_isRegistered = false;
    }

    public void ScheduleLocalNotification(string notifyId, string title, string message, double delaySeconds) =>
        Notifications?.Schedule(new Reminder(
            notifyId, Util.String.EncodingUTF8(title), Util.String.EncodingUTF8(message), TimeSpan.FromSeconds(delaySeconds)));

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            RegistNotifications();
        }
        else
        {
            Clear();
        }
    }

    protected override void OnAppQuit() => RegistNotifications();

    private static string AnyFishName(UserData profile)
    {
        var table = TableMgr.Instance.Fish;
        // Without an owned fish a random species is named. An owned fish whose row is missing
        // falls back to the first row, so the table must not be empty.
        var row = profile.fish.fishDataList.GetSafeRandom() is { } owned ? table[owned.idx] : table.TableRowDataList.GetSafeRandom();
        return Localization.Get((row ?? table.TableRowDataList[0]).TextcodeName);
    }

    private static TimeSpan UntilMiniGameTime()
    {
        // At 10:00 this gives 3 hours; at 15:00, -2 becomes 22. Exactly 13:00 gives a full day,
        // not an immediate reminder.
        var left = MINI_GAME_TIME_OF_DAY - TimeMgr.Instance.CurrentTime.TimeOfDay;
        return left > TimeSpan.Zero ? left : left + TimeSpan.FromDays(1);
    }
}
