/*
 * Gives tests of the stored data a run with tables, preferences and a loaded profile, but without
 * starting a whole game. The constructor calls Start, and Restart stops and starts again on the
 * same folder, key and clock, so the new run finds what the old one had written. Dispose stops the
 * run before it removes the folder, since the preferences hold a database in it.
 */
using Microsoft.Extensions.Time.Testing;
using Quillmere.Desktop;

namespace Aquarium.Game.Tests;

/// <summary>A run that holds only the shipped tables and a profile, over a real data folder.</summary>
public abstract class DataTest : IDisposable
{
    protected const string KEY = "0123456789abcdefghijklmnopqrstuv";

    private readonly TempFolder m_folder = new();
    private GameLoop m_loop = null!;

    /// <summary>
    /// The folder and the clock are ready here because field and property initializers run before
    /// the constructor body.
    /// </summary>
    protected DataTest() => Start();

    protected FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 5, 6, 12, 0, 0, TimeSpan.Zero));
    protected SqlitePreferences Preferences { get; private set; } = null!;
    protected string DataFolder => m_folder.Path;
    protected static TableMgr Tables => TableMgr.Instance;
    protected static DataMgr Data => DataMgr.Instance;
    protected static UserData Profile => Data.userData;

    public void Dispose()
    {
        Stop();
        m_folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void EndFrame() => m_loop.Step(0.02);

    /// <summary>Ends the run as a crash would, and starts another.</summary>
    protected void Restart()
    {
        Stop();
        Start();
    }

    /// <summary>
    /// The order is needed: the preferences must be open and serving before Data.Load, which reads
    /// the profile.
    /// </summary>
    private void Start()
    {
        m_loop = new GameLoop(Time, seed: 1);
        Preferences = SqlitePreferences.Open(m_folder.Path, KEY);
        Preferences.Serve();
        Tables.Initialize();
        Data.Load();
    }

    private void Stop()
    {
        m_loop.Dispose();
        Preferences.Dispose();
    }
}
