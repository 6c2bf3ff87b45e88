/*
 * Checks the reminders handed to the desktop when the player leaves by pausing or quitting, and
 * their withdrawal on return. The clock is moved to a chosen moment first, because one delay
 * depends on the time of day. The second test covers the option that turns reminders off.
 */
namespace Aquarium.Game.Tests;

public sealed class ReminderTests
{
    [Theory]
    [InlineData(-60, 60)]
    [InlineData(0, 86_400)]
    public void Leaving_schedules_two_reminders_once_and_coming_back_withdraws_them(int secondsPastOne, int expectedDelay)
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (player => Profiles.Own(player, Profiles.OrdinarySpecies(3)[0], 1)));
        var now = TimeMgr.Instance.CurrentTime;
        // Aims at tomorrow's 13:00, so the clock moves forward whatever the starting time.
        game.Time.Advance(now.Date.AddHours(24 + 13).AddSeconds(secondsPastOne) - now);
        var reminders = game.Desktop.Reminders;

        game.SetPaused(true);
        Assert.Equal(
            [("absence_24h", 86_400), ("minigame_reset", expectedDelay)],
            reminders.Select(it => (it.Id, (int)it.Delay.TotalSeconds)));
        Assert.Contains(Localization.Get(Profiles.OrdinarySpecies(3)[0].TextcodeName), reminders[0].Body);
        Assert.Empty(game.SetPaused(false).Desktop.Reminders);

        var scheduled = game.SetPaused(true).Desktop.Reminders.ToList();
        game.Time.Advance(TimeSpan.FromMinutes(5));
        // Quitting while paused must keep the first schedule. Made anew five minutes later, the
        // list would hold a different delay.
        Assert.Equal(scheduled, game.Quit().Desktop.Reminders);
        Assert.Empty(game.Launch().UntilPlayable().Desktop.Reminders);
        Assert.Equal(2, game.Quit().Desktop.Reminders.Count);
    }

    [Fact]
    public void Nothing_is_scheduled_against_the_option_not_even_while_no_profile_is_loaded()
    {
        using var game = TestGame.Start(Profiles.NoTutorials + (player => player.option.localPush = false));
        Assert.Empty(game.SetPaused(true).Desktop.Reminders);

        game.SetPaused(false);
        AppMgr.Instance.Restart();
        // Quitting at this point finds no valid login, and the option must still be respected.
        game.Until(() => DataMgr.Existing is { userData.login.IsValid: false }, "the profile is unloaded");
        Assert.Empty(game.Quit().Desktop.Reminders);
    }
}
