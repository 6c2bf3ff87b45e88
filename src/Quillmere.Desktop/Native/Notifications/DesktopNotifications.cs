namespace Quillmere.Desktop;

/// <summary>
/// Reminders through the desktop's notification service: on a user-level timer where there is one, else while the game
/// runs.
/// </summary>
internal sealed class DesktopNotifications : INotifications, IDisposable
{
    private static readonly TimeSpan s_longestFarewell = TimeSpan.FromSeconds(3);

    private readonly NotificationCommands m_commands;
    private readonly Func<Command, string?> m_run;
    private readonly string m_idFile;
    private readonly Dictionary<string, Timer> m_timers = [];
    private readonly List<string> m_deliveredIds = [];
    private readonly Lock m_queueLock = new();
    private Task m_queue = Task.CompletedTask;

    /// <param name="sessionFolder">
    /// Where the ids of delivered reminders wait for a later start. They mean nothing after a logout.
    /// </param>
    public DesktopNotifications(AppIdentity app, string? sessionFolder = null, Func<Command, string?>? run = null)
    {
        m_commands = new NotificationCommands(app);
        m_run = run ?? (command => command.Run());
        sessionFolder ??= Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        m_idFile = sessionFolder is null ? "" : Path.Combine(sessionFolder, $"{app.Id}.reminders");
    }

    public bool IsAvailable => true;

    public void RequestPermission()
    {
        // A desktop asks the user, if at all, when the first notification arrives.
    }

    public void Schedule(Reminder reminder)
    {
#pragma warning disable RS0030 // A reminder falls due on the wall clock, which runs on while the game is closed.
        DateTimeOffset due = DateTimeOffset.UtcNow + reminder.Delay;
#pragma warning restore RS0030
        Enqueue(() =>
        {
            m_timers.Remove(reminder.Id, out Timer? replaced);
            replaced?.Dispose();
            if (!TryStartSystemTimer(reminder, due))
            {
                StartOwnTimer(reminder, due);
            }
        });
    }

    public void Clear() => Enqueue(() =>
    {
        StopOwnTimers();
        m_run(m_commands.StopTimers());
        if (File.Exists(m_idFile))
        {
            m_deliveredIds.AddRange(File.ReadAllLines(m_idFile));
            File.Delete(m_idFile);
        }

        foreach (string line in m_deliveredIds)
        {
            if (uint.TryParse(line, out uint id))
            {
                m_run(NotificationCommands.Withdraw(id));
            }
        }

        m_deliveredIds.Clear();
    });

    /// <summary>Gives reminders that were scheduled on the way out the time to reach the system.</summary>
#pragma warning disable RS0030 // The last reminders must reach the system before the game ends; the wait is bounded.
    public void Dispose() => Enqueue(StopOwnTimers).Wait(s_longestFarewell);
#pragma warning restore RS0030

    private bool TryStartSystemTimer(Reminder reminder, DateTimeOffset due)
    {
        if (!OperatingSystem.IsLinux() || m_idFile.Length == 0)
        {
            return false;
        }

        m_run(m_commands.StopTimers(reminder.Id));
        return m_run(m_commands.StartTimer(reminder, due, m_idFile)) is not null;
    }

    private void StartOwnTimer(Reminder reminder, DateTimeOffset due)
    {
        // A timer stands still while the machine sleeps, so a long wait looks at the clock again and again.
        Timer? timer = null;
        TimeSpan wait = TimeSpan.FromSeconds(Math.Clamp(reminder.Delay.TotalSeconds, 0.1, 30));
        m_timers[reminder.Id] = timer = new Timer(_ => Enqueue(DeliverWhenDue), null, wait, wait);

        void DeliverWhenDue()
        {
#pragma warning disable RS0030 // A reminder falls due on the wall clock, which runs on while the game is closed.
            if (DateTimeOffset.UtcNow >= due && m_timers.GetValueOrDefault(reminder.Id) == timer)
#pragma warning restore RS0030
            {
                m_timers.Remove(reminder.Id);
                timer?.Dispose();
                m_deliveredIds.Add(m_run(m_commands.Show(reminder)) ?? "");
            }
        }
    }

    private void StopOwnTimers()
    {
        foreach (Timer timer in m_timers.Values)
        {
            timer.Dispose();
        }

        m_timers.Clear();
    }

    // One job at a time and in order, so that a clearing never overtakes what it clears.
    private Task Enqueue(Action job)
    {
        lock (m_queueLock)
        {
            return m_queue = m_queue.ContinueWith(_ => job(), TaskScheduler.Default);
        }
    }
}
