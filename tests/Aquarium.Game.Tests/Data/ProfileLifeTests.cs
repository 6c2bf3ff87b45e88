/*
 * Follows a player's profile through saving, crashes, damage and server copies. A test changes
 * Profile in memory, hands sections to Data.Save and calls EndFrame to make them last; Restart
 * then reads back what was really stored. Leaving out EndFrame before Restart therefore acts as a
 * crash. SaveCoins does the first three steps for a coin count that differs from the default of
 * 500, so a kept value can be told from a reset one.
 */
namespace Aquarium.Game.Tests;

public sealed class ProfileLifeTests : DataTest
{
    [Fact]
    public void A_new_player_has_coins_the_first_bowl_and_a_furnished_tank_that_is_still_locked()
    {
        var bowl = Profile.fishbowl.GetCurrentFishbowlData()!;

        Assert.Equal((500, 1, 5, 3), (Profile.currency.coin, bowl.idx, bowl.foodAmount, bowl.propertyDataList.Count));
        Assert.NotEmpty(Profile.tank.DecoCountDict);
        // Decorations standing in the tank also count as owned, so the two records must agree from
        // the start.
        Assert.All(Profile.tank.DecoCountDict, placed => Assert.Equal(placed.Value, Profile.deco.GetDecoCount(placed.Key)));
        Assert.True(Profile.deco.IsOwnedDeco(Profile.tank.Deco.skyDecoIdx));
        Assert.Equal([1], Enumerable.Range(0, 7).Where(Profile.tank.IsOwnedTankSlot));
        Assert.All(Data.ToJson().Keys, key => Assert.True(VaultPrefs.HasKey(key)));
        Assert.False(Profile.IsMyTankUnlocked);

        // One hatchery entry is enough to unlock the tank; nothing else changes between the two
        // checks.
        Profile.hatchery.Add(new HatcheryData());
        Assert.True(Profile.IsMyTankUnlocked);
    }

    [Theory]
    [InlineData(false, 500, 0)]
    [InlineData(true, 610, 10)]
    public void A_crash_keeps_all_the_saves_of_a_frame_or_none(bool frameEnds, int coins, int exp)
    {
        // Stores the starting state first, so that the crash has something to fall back to.
        EndFrame();
        Profile.currency.AddCoin(110);
        Data.Save(eUserDataType.Currency);
        Profile.level.AddEXP(10);
        Data.Save(eUserDataType.Level, eUserDataType.Achievement);
        // Changed but not passed to Save, so it reads 1 again even when the frame ends. The saved
        // sections go together: 500 + 110 = 610 coins with 10 experience, or 500 with 0.
        Profile.coinFever.level = 9;
        if (frameEnds)
        {
            EndFrame();
        }

        Restart();

        Assert.Equal((coins, exp, 1), (Profile.currency.coin, Profile.level.exp, Profile.coinFever.level));
    }

    [Fact]
    public void A_missing_login_entry_costs_no_other_section()
    {
        SaveCoins(777);
        VaultPrefs.DeleteKey(DataMgr.KEY_LOGIN);
        // The level section goes too, and reads as level 1, while the coins must survive both
        // gaps.
        VaultPrefs.DeleteKey(DataMgr.KEY_LEVEL);
        EndFrame();

        Restart();

        Assert.Equal((777, 1), (Profile.currency.coin, Profile.level.level));
    }

    /// <summary>
    /// The unencrypted cases fail before there is any JSON to read; the encrypted ones decrypt
    /// properly and fail as JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("not base64!", false)]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData("", false)]
    [InlineData("null", true)]
    [InlineData("""{"coin":"many"}""", true)]
    public void A_damaged_section_is_set_aside_and_taken_from_the_backup(string damage, bool isEncrypted)
    {
        SaveCoins(777);
        Restart();
        EndFrame();
        // Saved after the backup was taken, so finding 5 later shows that only the damaged section
        // came from the backup and the others from the newer database.
        Profile.level.exp = 5;
        Data.Save(eUserDataType.Level);
        var stored = isEncrypted ? VaultPrefs.Encrypt(damage) : damage;
        Preferences.Set(VaultPrefs.Encrypt(DataMgr.KEY_CURRENCY), stored);
        EndFrame();

        Restart();

        Assert.Equal((777, 5), (Profile.currency.coin, Profile.level.exp));
        // The restored section is also written back to the store, and the damaged text is kept
        // unchanged in a file of its own.
        Assert.Equal(777, VaultPrefs.GetClass<UserCurrencyData>(DataMgr.KEY_CURRENCY).coin);
        Assert.Equal(stored, File.ReadAllText(Path.Combine(DataFolder, "prefs.currency.damaged-1")));
    }

    [Fact]
    public void A_damaged_section_without_a_backup_starts_from_the_defaults()
    {
        VaultPrefs.SetString(DataMgr.KEY_CURRENCY, "{");

        Data.Load();

        Assert.Equal(500, Profile.currency.coin);
    }

    /// <summary>
    /// Nearly all rows carry a valid coin count of 1 beside the fault, so applying sections one at
    /// a time would show up as 1 instead of 777. The last two exceed the range of a double and of
    /// an int.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"currency":{"coin":1}""")]
    [InlineData("""{"currency":{"coin":1},"tutorial":7}""")]
    [InlineData("""{"currency":{"coin":1},"tutorial":"{broken"}""")]
    [InlineData("""{"currency":{"coin":1},"tutorial":"\ud800"}""")]
    [InlineData("""{"currency":{"coin":1},"fish":{"fish":[null]}}""")]
    [InlineData("""{"currency":{"coin":1},"buff":{"buff":[{"duration":1e999}]}}""")]
    [InlineData("""{"currency":{"coin":99999999999}}""")]
    public void A_malformed_server_copy_is_refused_and_changes_nothing(string row)
    {
        SaveCoins(777);

        Assert.False(Data.FromJson(row));

        Assert.Equal((777, 777), (Profile.currency.coin, VaultPrefs.GetClass<UserCurrencyData>(DataMgr.KEY_CURRENCY).coin));
    }

    [Fact]
    public void A_server_copy_replaces_the_whole_profile_and_leaves_no_time_to_catch_up()
    {
        SaveCoins(777);
        Profile.coinFever.level = 9;

        // The row replaces rather than merges: the null currency and the absent coin_fever fall
        // back to 500 and 1. The logout of 2020 becomes the present moment, or years of absence
        // would be applied to the profile.
        Assert.True(Data.FromJson("""{"level":{"level":8},"currency":null,"login":{"logout":"2020-01-01T00:00:00Z"}}"""));
        EndFrame();
        Restart();

        Assert.Equal((8, 500, 1), (Profile.level.level, Profile.currency.coin, Profile.coinFever.level));
        Assert.Equal(Time.GetUtcNow().UtcDateTime, Profile.login.logoutDate);
    }

    [Fact]
    public void The_countdowns_are_saved_with_the_moment_they_have_run_to()
    {
        // A logout without a login before it records no time.
        Profile.login.Logout();
        Assert.Null(Profile.login.logoutDate);

        Profile.login.Login();
        Time.Advance(TimeSpan.FromSeconds(30));
        Profile.buff.SetBuff(eBuffType.Food, 100);
        Profile.advertisement.advertisementDataList[0].cooldown = 50;
        Data.SaveTimers();
        EndFrame();
        // The clock does not move between this snapshot and the restart, so any difference would
        // come from saving or loading.
        var expected = Data.ToJson();
        Restart();

        Assert.Equal(expected, Data.ToJson());
        Assert.Equal(Time.GetUtcNow().UtcDateTime, Profile.login.logoutDate);
    }

    private void SaveCoins(int coins)
    {
        Profile.currency.coin = coins;
        Data.Save(eUserDataType.Currency);
        EndFrame();
    }
}
