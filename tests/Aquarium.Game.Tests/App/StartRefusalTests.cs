/*
 * Puts an obstacle into a data folder, lets Launcher.Play start on it and expects exit code 1 with
 * the cause in the log. Hold prepares the obstacle and returns whatever must stay open during the
 * start, or null where changed files are enough. xUnit makes a new instance for each case, so each
 * has a temporary folder of its own.
 */
using Microsoft.Data.Sqlite;
using Quillmere.Desktop;

namespace Aquarium.Game.Tests;

/// <summary>A game that cannot start says why, also to a player who never sees standard error.</summary>
// Starts the launcher itself, whose refusals go to SDL's message box and to standard error.
[Collection(OwnProcess.NAME)]
public sealed class StartRefusalTests : IDisposable
{
    private readonly TempFolder m_folder = new();

    /// <summary>What stands in the way of a start.</summary>
    public enum eObstacle
    {
        AnotherGame,
        AnotherProgram,
        MissingKey,
        FolderForSave,
    }

    private string LogText => File.ReadAllText(Path.Combine(m_folder.Path, "game.log"));

    public void Dispose() => m_folder.Dispose();

    [Theory]
    [InlineData(eObstacle.AnotherGame, "already running")]
    [InlineData(eObstacle.AnotherProgram, "Another program holds your saved game")]
    [InlineData(eObstacle.MissingKey, "key of your saved game is missing")]
    [InlineData(eObstacle.FolderForSave, "A folder named prefs.db stands where your saved game belongs")]
    public void A_refusal_is_written_to_the_log_in_the_words_of_its_cause(eObstacle obstacle, string words)
    {
        // Leaves a saved game in the folder first, since the obstacles are about an existing one.
        TestGame.Install(Profiles.Mid, new TestOptions { DataFolder = m_folder.Path }).Dispose();
        // Held until the method ends, thus released before Dispose removes the folder; using
        // accepts the null of the other cases.
        using var holder = Hold(obstacle);

        Assert.Equal(1, Launcher.Play(new LaunchOptions(m_folder.Path)));

        Assert.Contains(words, LogText);
        Assert.DoesNotContain("disk full", LogText);
        Assert.Empty(Directory.GetFiles(m_folder.Path, "*.new"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_still_refused_in_words()
    {
        // A file already has this name, so no folder can be made there, nor a log inside it to
        // read.
        var file = Path.Combine(m_folder.Path, "not a folder");
        File.WriteAllText(file, "");

        Assert.Equal(1, Launcher.Play(new LaunchOptions(file)));
    }

    private IDisposable? Hold(eObstacle obstacle)
    {
        switch (obstacle)
        {
            case eObstacle.AnotherGame:
                return SqlitePreferences.Open(m_folder.Path);
            case eObstacle.AnotherProgram:
                // Without pooling, disposing the connection really closes the database file.
                var connection = new SqliteConnection($"Data Source={Path.Combine(m_folder.Path, SqlitePreferences.DATABASE_FILE)};Pooling=false");
                connection.Open();
                // The transaction outlives the command and keeps the database locked until the
                // connection is disposed.
                using (var command = new SqliteCommand("BEGIN EXCLUSIVE", connection))
                {
                    command.ExecuteNonQuery();
                }

                return connection;
            case eObstacle.FolderForSave:
                var database = Path.Combine(m_folder.Path, SqlitePreferences.DATABASE_FILE);
                // The file must go before a folder can take its name.
                File.Delete(database);
                Directory.CreateDirectory(database);
                return null;
            default:
                File.Delete(Path.Combine(m_folder.Path, "vault.key"));
                return null;
        }
    }
}
