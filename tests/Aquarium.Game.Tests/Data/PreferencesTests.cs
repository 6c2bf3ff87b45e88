/*
 * Checks on real files how SqlitePreferences opens, recovers and commits its database. xUnit
 * builds a new instance for each test case, so each works in its own temporary folder, which
 * Dispose gives up afterwards. Cases that need an earlier run call PlayOnce, which leaves "newest"
 * in the database and "backed up" in its backup, so the value read later tells which of the two
 * was used. Damage is then done directly to the files, between one Open and the next.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;
using Quillmere.Desktop;

namespace Aquarium.Game.Tests;

// Sets the vault key in the environment, which the whole process reads.
[Collection(OwnProcess.NAME)]
public sealed class PreferencesTests : IDisposable
{
    /// <summary>
    /// Has the accepted length of 32 ASCII characters, so it gets past the length check and is
    /// refused only because the data was encrypted with another key.
    /// </summary>
    private const string OTHER_KEY = "vutsrqponmlkjihgfedcba9876543210";

    private readonly TempFolder m_folder = new();

    private string Database => Path.Combine(m_folder.Path, SqlitePreferences.DATABASE_FILE);
    private string KeyFile => Path.Combine(m_folder.Path, "vault.key");

    public void Dispose() => m_folder.Dispose();

    [Fact]
    public void A_second_game_is_turned_away_until_the_first_has_gone()
    {
        using (Open())
        {
            // The second Open runs while the using block still holds the first, and Dispose must
            // release the hold for the last Open to succeed.
            Assert.Contains("already running", Assert.Throws<PreferencesException>(() => Open()).Message);
        }

        Open().Dispose();
    }

    [Fact]
    public void The_key_is_made_once_and_only_its_owner_can_read_it()
    {
        PlayOnce();

        using var preferences = Open();

        // Decrypting what PlayOnce stored proves that the second start read the same key back
        // instead of making a new one.
        Assert.Equal("newest", ReadCoins(preferences));
        Assert.Null(preferences.TakeNotice());
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyFile));
        }
    }

    /// <summary>
    /// A wrong key must be reported as such even when the database is damaged too; recovery would
    /// otherwise set files aside for what is only a key mistake.
    /// </summary>
    [Theory]
    [InlineData(OTHER_KEY, false, "does not fit")]
    [InlineData(OTHER_KEY, true, "does not fit")]
    [InlineData("short", false, "32 ASCII characters")]
    [InlineData(null, false, "is missing")]
    public void A_wrong_or_lost_key_stops_the_start_and_changes_nothing(string? key, bool isDamaged, string message)
    {
        PlayOnce();
        File.Delete(KeyFile);
        if (isDamaged)
        {
            File.WriteAllText(Database, "scribble");
        }

        // Comparing names and bytes catches a new key file or a ".damaged-1" copy as well as a
        // changed database.
        var before = Files();

        Assert.Contains(message, Assert.Throws<PreferencesException>(() => Open(key)).Message);
        Assert.Equal(before, Files());
    }

    [Fact]
    public void A_folder_made_to_play_from_takes_the_key_from_the_setting_as_the_game_does()
    {
        Environment.SetEnvironmentVariable(SqlitePreferences.KEY_SETTING, OTHER_KEY);
        try
        {
            TestGame.Install(Profiles.Mid, TestOptions.ForPlaying(m_folder.Path)).Dispose();
        }
        finally
        {
            // Cleared even when the start fails, or later code in this process would take up the
            // key.
            Environment.SetEnvironmentVariable(SqlitePreferences.KEY_SETTING, null);
        }

        // A key that comes from the setting is not written to the folder, so opening without one
        // finds data but no key.
        Assert.False(File.Exists(KeyFile));
        Assert.Contains("is missing", Assert.Throws<PreferencesException>(() => Open()).Message);
        using var preferences = Open(OTHER_KEY);
        // Decrypts with plain AES rather than preferences.Cipher, so a change of the stored format
        // cannot hide behind a matching change in the cipher. Equal names encrypt to equal text in
        // ECB mode, which is what makes the lookup by encrypted name work.
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(OTHER_KEY);
        string Read(string text) => Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        // Reflection picks up each KEY_ constant, so a new section is checked without an edit
        // here, but the count of 17 below must then be raised.
        var keys = typeof(DataMgr).GetFields().Where(field => field.IsLiteral && field.Name.StartsWith("KEY_", StringComparison.Ordinal));
        var sections = keys.Select(key => preferences.Get(Convert.ToBase64String(
            aes.EncryptEcb(Encoding.UTF8.GetBytes((string)key.GetValue(null)!), PaddingMode.PKCS7)))).ToList();
        Assert.All(sections, section => Assert.StartsWith("{", Read(section!)));
        Assert.Equal(17, sections.Count);
    }

    /// <summary>
    /// Zero leaves an empty file, 50 ends inside SQLite's 100-byte header, 5000 ends beyond it and
    /// null leaves no file. The database PlayOnce writes must hold at least 5000 bytes, or the
    /// slice throws.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(5000)]
    [InlineData(null)]
    public void A_database_that_is_cut_short_or_gone_comes_back_from_the_backup(int? keptBytes)
    {
        PlayOnce();
        var rest = File.ReadAllBytes(Database)[..(keptBytes ?? 0)];
        File.Delete(Database);
        if (keptBytes is not null)
        {
            File.WriteAllBytes(Database, rest);
        }

        using var preferences = Open();

        // The older value comes back: what was committed after the backup is lost, and the notice
        // says so.
        Assert.Equal(("backed up", eStorageNotice.RestoredFromBackup), (ReadCoins(preferences), preferences.TakeNotice()));
        Assert.Equal(keptBytes is not null, File.Exists(Database + ".damaged-1"));
    }

    [Fact]
    public void Without_a_backup_the_game_starts_afresh_and_keeps_the_damaged_file()
    {
        // Without PlayOnce there is neither key nor backup, and here the start goes on instead of
        // reporting a missing key.
        File.WriteAllText(Database, "scribble");

        using var preferences = Open();

        Assert.Equal(eStorageNotice.StartedAfresh, preferences.TakeNotice());
        Assert.Equal("scribble", File.ReadAllText(Database + ".damaged-1"));
    }

    [Fact]
    public void A_commit_that_fails_halfway_stores_nothing_is_told_once_and_succeeds_later()
    {
        using var preferences = Open();
        // Aborts only the insert of "coins", so a "fish" row left behind would show that the two
        // were not written as one transaction.
        Sql("CREATE TRIGGER disk_full BEFORE INSERT ON prefs WHEN NEW.name = 'coins' BEGIN SELECT RAISE(ABORT, 'full'); END");
        preferences.Set("fish", "sold");
        preferences.Set("coins", "paid");

        preferences.Commit();
        preferences.RequestCommit();
        preferences.Commit();
        Assert.Equal(0L, Sql("SELECT count(*) FROM prefs"));
        // Two commits failed, yet the second TakeNotice returns null.
        Assert.Equal((eStorageNotice.CannotSave, null), (preferences.TakeNotice(), preferences.TakeNotice()));

        Sql("DROP TRIGGER disk_full");
        // Nothing is set again, so both rows can only come from changes kept through the failed
        // commits.
        preferences.RequestCommit();
        preferences.Commit();
        Assert.Equal(2L, Sql("SELECT count(*) FROM prefs"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_stops_the_start()
    {
        File.WriteAllText(Database, "a file, where a folder is wanted");

        // Passes the path of a file as the folder, so no database can be created beneath it.
        Assert.Contains("cannot save", Assert.Throws<PreferencesException>(() => SqlitePreferences.Open(Database)).Message);
    }

    private static string? ReadCoins(IPreferences preferences) =>
        preferences.Cipher.Decrypt(preferences.Get(preferences.Cipher.Encrypt("coins"))!);

    private SqlitePreferences Open(string? key = null) => SqlitePreferences.Open(m_folder.Path, key);

    /// <summary>
    /// The backup is asked for after the first value is set and before the second, which is what
    /// makes the two copies differ.
    /// </summary>
    private void PlayOnce()
    {
        using var preferences = Open();
        var cipher = preferences.Cipher;
        preferences.Set("login_type", "0");
        preferences.Set(cipher.Encrypt("coins"), cipher.Encrypt("backed up"));
        preferences.KeepBackup();
        preferences.Commit();
        preferences.Set(cipher.Encrypt("coins"), cipher.Encrypt("newest"));
        preferences.Commit();
    }

    private Dictionary<string, byte[]> Files() => Directory.GetFiles(m_folder.Path).ToDictionary(file => file, File.ReadAllBytes);

    private object? Sql(string sql)
    {
        // Without pooling, disposing the connection closes the file, so no idle handle stays on
        // the database.
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
