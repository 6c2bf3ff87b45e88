/*
 * Plays whole games through crashes and damaged saves, and checks what the player is left with and
 * told. TestGame runs the start, Kill stands for a crash and Quit for an orderly end, and Launch
 * starts again on the same folder.
 */
using Quillmere.Desktop;

namespace Aquarium.Game.Tests;

public sealed class RecoveryPlayTests
{
    [Fact]
    public void A_start_after_a_crash_does_not_apply_the_same_time_twice()
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (profile => profile.buff.SetBuff(eBuffType.Food, 10_000)));
        // The crash comes straight after the hour away: 10,000 - 3,600 leaves just under 6,400
        // seconds. Were the hour applied again at the next launch, only about 2,800 would remain.
        game.Restart(away: TimeSpan.FromHours(1)).Kill().Launch().UntilPlayable().Run(40);
        var (left, crashTime) = (game.Profile.buff.buffDataList[0].duration, game.Time.GetUtcNow());

        game.Kill().Launch().UntilPlayable();

        Assert.InRange(left, 6300, 6400);
        Assert.Equal(left - (game.Time.GetUtcNow() - crashTime).TotalSeconds, game.Profile.buff.buffDataList[0].duration, 0.5);
    }

    [Fact]
    public void The_player_is_told_when_the_database_came_from_the_backup()
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (profile => profile.currency.coin = 777)).Quit();
        // Written only after Quit, when the game no longer uses the database.
        File.WriteAllText(Path.Combine(game.DataFolder, SqlitePreferences.DATABASE_FILE), "scribble");

        AssertTold(game, Texts.SaveRestored);
    }

    [Fact]
    public void The_player_is_told_when_a_section_came_from_the_backup()
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (profile => profile.currency.coin = 777));
        VaultPrefs.SetString(DataMgr.KEY_CURRENCY, "{");
        // One step stores the broken section; killed before it, the game would still have the good
        // one on disk.
        game.Step().Kill();

        AssertTold(game, Texts.SaveSectionRestored);
    }

    private static void AssertTold(TestGame game, string messageKey)
    {
        game.Launch().UntilPlayable().WaitForMessage(messageKey);
        // 777 can only come from the backup, as a new player starts with 500 coins.
        Assert.Equal(777, game.Profile.currency.coin);
    }
}
