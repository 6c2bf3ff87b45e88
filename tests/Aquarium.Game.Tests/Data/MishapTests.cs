/*
 * Plays the whole game on a data folder or clock that something has happened to. The constructor
 * leaves a folder with the save of a finished game, and each test then harms it through Damage,
 * Sql or Holding, or shifts the start time, before or after it starts a game there. The outcome is
 * checked on screen and in the state found after another launch, which shows what really reached
 * the disk. The tests lean on the seeded 777 coins and single egg for their expected numbers.
 */
using Aquarium.Service;
using Microsoft.Data.Sqlite;
using Quillmere.Desktop;

namespace Aquarium.Game.Tests;

/// <summary>Whatever befalls the data folder or the clock, the player ends up in a game that plays and saves.</summary>
public sealed class MishapTests : RulesTest, IDisposable
{
    private const string SAVE = SqlitePreferences.DATABASE_FILE;
    private const string SERVICE = EmbeddedService.DATABASE_FILE;
    /// <summary>
    /// A search pattern rather than a name. It works with Damage, which searches the folder, but
    /// not with Sql or Holding, which join it to a path.
    /// </summary>
    private const string CREDENTIALS = "*.json";
    private const int COINS = 777;

    private readonly TempFolder m_folder = new();
    private readonly string m_account;

    /// <summary>
    /// Runs before each test case, as xUnit builds a new object for every one. The account's InDate
    /// is read through the service's client, so later tests can tell whether the player is still
    /// signed in to the same account.
    /// </summary>
    public MishapTests()
    {
        var keeper = Profiles.NoTutorials + Young(eFishLevelType.Egg) + (player => player.currency.coin = COINS);
        using var game = TestGame.Start(keeper, new TestOptions { DataFolder = m_folder.Path }).Quit();
        m_account = game.Service.Client.SignInWithToken().Result.Value!.InDate;
    }

    /// <summary>What can happen to a file.</summary>
    public enum eDamage
    {
        Emptied,
        CutShort,
        GarbledWithin,
    }

    public void Dispose() => m_folder.Dispose();

    [Theory]
    [InlineData(SAVE, eDamage.CutShort)]
    [InlineData(SAVE, eDamage.GarbledWithin)]
    [InlineData(SERVICE, eDamage.Emptied)]
    [InlineData(SERVICE, eDamage.CutShort)]
    [InlineData(SERVICE, eDamage.GarbledWithin)]
    [InlineData(CREDENTIALS, eDamage.Emptied)]
    [InlineData(CREDENTIALS, eDamage.GarbledWithin)]
    public void A_damaged_file_costs_a_notice_or_a_new_sign_in_but_not_the_aquarium(string file, eDamage damage)
    {
        Damage(file, damage);
        using var game = StartUp();

        // The two kinds of damage lead to different screens: a broken save is restored behind a
        // notice that has to be closed, while broken service or credential files end in a new
        // sign-in. In both cases the seeded coins and fish must still be there.
        _ = file == SAVE ? Acknowledge(game.UntilPlayable(), Texts.SaveRestored) : SignInAsGuest(game);

        AssertPlaysAndSaves(game);
        Assert.NotEmpty(BackendManager.Instance.MyInDate);
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_begins_and_says_why()
    {
        Damage(SAVE, eDamage.CutShort);
        Damage(SqlitePreferences.BACKUP_FILE, eDamage.GarbledWithin);
        using var game = StartUp();

        Acknowledge(game.UntilPlayable(), Texts.SaveLost).Tap("Dim_Btn");

        Assert.Equal(UserData.STARTING_COINS, Coins);
    }

    [Fact]
    public void A_section_damaged_in_the_backup_too_starts_afresh_named_logged_and_kept_aside()
    {
        // Names in the prefs table are stored encrypted, so the row can be found only by
        // encrypting the section's key with the folder's own vault key.
        var cipher = new VaultCipher(File.ReadAllText(Path.Combine(m_folder.Path, "vault.key")).Trim());
        var name = cipher.Encrypt(DataMgr.KEY_CURRENCY);
        // Overwrites the first two characters and keeps the rest, so "abcdef" becomes "@#cdef".
        // The leading "@#" also makes the value recognizable in the file checked at the end.
        const string GARBLE = $"UPDATE prefs SET value = '@#' || substr(value, 3) WHERE name = $name";
        Sql(SAVE, GARBLE, name);
        Sql(SqlitePreferences.BACKUP_FILE, GARBLE, name);
        var warnings = new List<string>();
        void Note(eLogLevel level, string line) => warnings.Add(line);
        // The handler gathers lines of every level. It is removed in the finally block, since it
        // would otherwise go on listening after this test.
        Log.Written += Note;
        try
        {
            using var game = StartUp();
            game.UntilPlayable().WaitForMessage(Texts.SaveSectionLost);

            Assert.Contains(game.VisibleTexts, text => text.EndsWith(Localization.Format(Texts.SavePartDamaged, Localization.Get(Texts.SavePartCurrency)), StringComparison.Ordinal));
            Assert.Equal(UserData.STARTING_COINS, Coins);
        }
        finally
        {
            Log.Written -= Note;
        }

        // The "@#" proves that the file set aside holds the damaged value itself and not the fresh
        // one that replaced it.
        Assert.StartsWith("@#", File.ReadAllText(Path.Combine(m_folder.Path, "prefs.currency.damaged-1")));
        Assert.Contains(warnings, line => line.Contains("currency") && line.Contains("prefs.currency.damaged-1"));
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_says_so_and_saves_once_there_is_room()
    {
        const string REFUSAL = "BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END";
        // The triggers imitate a full disk: each insert into prefs and each update of players is
        // aborted with an error, while reading goes on as usual. Dropping them makes room again.
        Sql(SAVE, $"CREATE TRIGGER no_room BEFORE INSERT ON prefs {REFUSAL}");
        Sql(SERVICE, $"CREATE TRIGGER no_room BEFORE UPDATE ON players {REFUSAL}");
        using var game = StartUp();
        game.ExpectsError = line => line.Contains("disk is full");

        Acknowledge(game.UntilPlayable(), Texts.SaveFailed);
        // The tap earns one coin that cannot be saved at that moment. It must outlast the logout
        // and the restart while the disk is still full, and must then be written during the 31
        // that the game runs on, because Kill and Launch leave only what is on disk. Hence 778
        // coins and the old account.
        Mgr.ClickerHandler.Tap();
        Mgr.Logout();
        AppMgr.Instance.Restart();
        game.Step().Step().UntilPlayable();
        Sql(SAVE, "DROP TRIGGER no_room");
        Sql(SERVICE, "DROP TRIGGER no_room");
        game.Run(31).Kill().Launch().UntilPlayable();

        Assert.Equal((COINS + 1, m_account), (Coins, BackendManager.Instance.MyInDate));
    }

    [Fact]
    public void An_action_that_fails_on_a_full_disk_takes_back_only_itself()
    {
        const string INJECTED = "A fault injected between the two saves of a sale";
        // Starting a game with another profile on the same folder replaces the seeded save, as
        // this test needs a grown fish to sell.
        var seller = Profiles.NoTutorials + Grown(GOLDFISH) + (player => player.currency.coin = COINS);
        TestGame.Start(seller, new TestOptions { DataFolder = m_folder.Path }).Quit().Dispose();
        Sql(SAVE, "CREATE TRIGGER no_room BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END");
        using var game = StartUp();
        game.ExpectsError = line => line.Contains("disk is full") || line.Contains(INJECTED);
        Acknowledge(game.UntilPlayable(), Texts.SaveFailed);
        // The state after the purchase, worked out beforehand. The egg is bought while no save
        // succeeds, so this state exists in memory only when the sale goes wrong.
        var bought = (COINS - BowlRow.PurchaseCost, Bowl.FishCount + 1);
        game.Tap(HudPath.BUY_EGG).Until(() => Bowl.FishCount == bought.Item2).Step();

        // The handler throws in the middle of the sale and is attached only for its duration. The
        // game must then return to the state after the purchase: falling back to the last save on
        // disk would lose the egg as well, and keeping half of the sale would change the coins or
        // the fish.
        OnUIGoldItemRefreshEventHandler fault = (_, _) => throw new InvalidOperationException(INJECTED);
        UI_GoldItem.OnRefreshEventHandler += fault;
        game.Tap(UI_MainScene.Names.FISH_CARE).Tap(Controls.SEND).Tap(Controls.SELL).Hold(Controls.CONFIRM, seconds: 1);
        UI_GoldItem.OnRefreshEventHandler -= fault;
        game.UntilPlayable();
        Assert.Equal(bought, (Coins, Bowl.FishCount));

        // With the trigger gone, the same state must also survive a crash, which shows that the
        // delayed save was written.
        Sql(SAVE, "DROP TRIGGER no_room");
        Crash(game.Run(31));
        Assert.Equal(bought, (Coins, Bowl.FishCount));
    }

    [Fact]
    public void A_save_that_fails_while_fish_care_is_open_is_told_over_it_at_once()
    {
        var seller = Profiles.NoTutorials + Grown(GOLDFISH) + (player => player.currency.coin = COINS);
        TestGame.Start(seller, new TestOptions { DataFolder = m_folder.Path }).Quit().Dispose();
        using var game = StartUp();
        game.UntilPlayable().Tap(UI_MainScene.Names.FISH_CARE);
        // Set only once the fish care popup is open, so that the failure comes from the sale made
        // in it. The popup must still be open after the notice is closed.
        Sql(SAVE, "CREATE TRIGGER no_room BEFORE INSERT ON prefs BEGIN SELECT RAISE(ABORT, 'database or disk is full'); END");
        game.ExpectsError = line => line.Contains("disk is full");

        game.Tap(Controls.SEND).Tap(Controls.SELL).Tap(Controls.CONFIRM);
        Acknowledge(game, Texts.SaveFailed);

        Assert.True(game.IsOpen<UI_FishGrowthManagePopup>());
    }

    /// <summary>
    /// When the lock is let go in time, the quit saves and the relaunch finds 2 fish. When it is
    /// not, QuitUnsaved is set and the relaunch finds only the 1 fish of the older save.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_held_by_another_program_is_told_as_such_and_the_quit_waits_a_little_for_it(bool isLetGo)
    {
        // Past the last frame's own try, and within the wait at the close.
        const int LET_GO_MILLISECONDS = 1500;
        using var game = StartUp();
        game.UntilPlayable().ExpectsError = line => line.Contains("database is locked") || line.Contains("could not be saved");
        var holder = Holding(SAVE);

        game.Tap(HudPath.BUY_EGG).Until(() => Bowl.FishCount == 2);
        Acknowledge(game, Texts.SaveHeld);
        // The timer runs on real time and fires at most once; with an infinite due time it does
        // not fire at all. The using keeps it alive while Quit waits.
        using (new Timer(_ => holder.Dispose(), null, isLetGo ? LET_GO_MILLISECONDS : Timeout.Infinite, Timeout.Infinite))
        {
            game.Quit();
        }

        // Ends the hold in the case where the timer did not, so that the next launch can open the
        // save. Where the timer did, a second Dispose does nothing.
        holder.Dispose();
        Assert.Equal(!isLetGo, game.QuitUnsaved);
        game.Launch().UntilPlayable();
        Assert.Equal(isLetGo ? 2 : 1, Bowl.FishCount);
    }

    [Fact]
    public void While_the_save_is_held_the_quit_dialog_says_the_latest_changes_are_not_saved_and_tries_again()
    {
        using var game = StartUp();
        game.UntilPlayable().ExpectsError = line => line.Contains("database is locked") || line.Contains("could not be saved");
        var holder = Holding(SAVE);
        game.Tap(HudPath.BUY_EGG).Until(() => Bowl.FishCount == 2);
        Acknowledge(game, Texts.SaveHeld);

        game.Back().WaitFor<UI_UnsavedExitPopup>();
        game.Tap(UI_UnsavedExitPopup.Names.TRY_AGAIN).Step();
        // Trying again while the lock is still held must keep the dialog open and must not request
        // the quit. Only after the holder is disposed does the same button lead to a saved exit.
        Assert.Equal((true, false), (game.IsOpen<UI_UnsavedExitPopup>(), World.IsQuitRequested));

        holder.Dispose();
        game.Tap(UI_UnsavedExitPopup.Names.TRY_AGAIN).Until(() => World.IsQuitRequested);
        game.Quit();
        Assert.False(game.QuitUnsaved);
        game.Launch().UntilPlayable();
        Assert.Equal(2, Bowl.FishCount);
    }

    [Fact]
    public void A_service_that_cannot_start_at_all_leaves_the_aquarium_to_play()
    {
        // Gives every recorded migration a twin 1000 steps higher, such as 1003 beside 3. The
        // aquarium must then become playable without the sign-in that the damaged service files
        // call for.
        Sql(SERVICE, "INSERT INTO migrations SELECT step + 1000 FROM migrations");
        using var game = StartUp();

        AssertPlaysAndSaves(game.UntilPlayable());
    }

    /// <summary>
    /// The clock starts 400 days early, so a plain difference of times would be negative. Growth
    /// must not fall below 0, and one hour counted from the earlier clock must be enough to
    /// complete it.
    /// </summary>
    [Fact]
    public void A_clock_set_back_undoes_nothing_and_time_runs_on_from_there()
    {
        using var game = StartUp(daysLater: -400).UntilPlayable();
        Assert.False(Bowl.fishDataList[0].IsGrowthComplete);
        Assert.InRange(Bowl.fishDataList[0].growthPoint, 0, double.MaxValue);

        game.Restart(away: TimeSpan.FromHours(1));

        Assert.True(Bowl.fishDataList[0].IsGrowthComplete);
        AssertPlaysAndSaves(game);
    }

    /// <summary>
    /// The water timers must stop at "00:00" however long ago they ran out, and the account must be
    /// the one from the constructor.
    /// </summary>
    [Fact]
    public void After_a_year_away_the_player_is_still_signed_in_and_finds_the_fish_waiting()
    {
        using var game = StartUp(daysLater: 366).UntilPlayable();

        Assert.Equal(m_account, BackendManager.Instance.MyInDate);
        Assert.True(Bowl.fishDataList[0].IsGrowthComplete);
        Assert.All(Bowl.propertyDataList, water => Assert.Equal("00:00", water.DurationToTimeString));
        AssertPlaysAndSaves(game);
    }

    /// <summary>
    /// The OK closes the message that comes before the login popup; without it the guest button
    /// cannot be reached.
    /// </summary>
    private static TestGame SignInAsGuest(TestGame game) => game.Tap(Controls.OK).Tap(UI_LoginPopup.Names.GUEST).UntilPlayable();

    /// <summary>
    /// The path names the message popup, so that the OK of another open popup is not tapped by
    /// mistake.
    /// </summary>
    private static TestGame Acknowledge(TestGame game, string messageKey) =>
        game.WaitForMessage(messageKey).Tap($"UI_MessagePopup/{Controls.OK}");

    /// <summary>
    /// Buys an egg and crashes instead of quitting, so the purchase must already be saved by then.
    /// It expects the seeded state on entry, 777 coins and one fish, and fits no test that has
    /// changed either.
    /// </summary>
    private static void AssertPlaysAndSaves(TestGame game)
    {
        game.Tap(HudPath.BUY_EGG).Until(() => Bowl.FishCount == 2);
        Crash(game);
        Assert.Equal((COINS - BowlRow.PurchaseCost, 2), (Coins, Bowl.FishCount));
    }

    private TestGame StartUp(int daysLater = 0) => TestGame.StartUp(
        new TestOptions { DataFolder = m_folder.Path, StartTime = TestOptions.USUAL_START.AddMinutes(1).AddDays(daysLater) });

    private void Damage(string file, eDamage damage)
    {
        // Single throws unless exactly one file matches, so a pattern that hits none or several
        // fails the test instead of damaging the wrong file.
        var path = Directory.GetFiles(m_folder.Path, file, SearchOption.AllDirectories).Single();
        var bytes = File.ReadAllBytes(path);
        // Only GarbledWithin gets a real span here; for the other kinds it is empty and nothing
        // changes. Of 9000 bytes, 3000 to 5999 are overwritten and the length stays, whereas
        // CutShort keeps the first 4500. The fixed seed gives the same garbling in every run.
        new Random(1).NextBytes(damage == eDamage.GarbledWithin ? bytes.AsSpan(bytes.Length / 3, bytes.Length / 3) : []);
        File.WriteAllBytes(path, damage switch { eDamage.Emptied => [], eDamage.CutShort => bytes[..(bytes.Length / 2)], _ => bytes });
    }

    /// <summary>Another program's hold on a database, as an open exclusive transaction.</summary>
    private SqliteConnection Holding(string file)
    {
        // Without pooling, Dispose really closes the connection and so ends the transaction and
        // its lock. The caller owns the connection and has to dispose it.
        var connection = new SqliteConnection($"Data Source={Path.Combine(m_folder.Path, file)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("BEGIN EXCLUSIVE", connection);
        command.ExecuteNonQuery();
        return connection;
    }

    private void Sql(string file, string sql, string? name = null)
    {
        // Opens a connection of its own for each statement, so it can also be used while a game is
        // running on the folder. The parameter is bound only when a name is given.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(m_folder.Path, file)};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        if (name is not null)
        {
            command.Parameters.AddWithValue("$name", name);
        }

        command.ExecuteNonQuery();
    }
}
