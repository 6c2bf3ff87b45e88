/*
 * Pins the form in which a profile is stored, so that existing saves and server copies stay
 * readable. It fixes the encryption against a known result, the JSON of the sections with their
 * member names and order, independence from the device's culture, and the reading of missing or
 * unknown members. Sections go in through Preferences or VaultPrefs, Data.Load reads them, and
 * Data.ToJson gives the compact text to compare. A failure here means that saves already written
 * may no longer load as they were.
 */
using System.Globalization;
using System.Text.Json;

namespace Aquarium.Game.Tests;

public sealed class SaveFormatTests : DataTest
{
    /// <summary>
    /// Quotes, braces, backslashes and letters beyond ASCII must survive two layers of escaping, as
    /// a section is JSON text inside a JSON string in the server's row.
    /// </summary>
    private const string AWKWARD_NAME = "\"{Bubbles}\" \\\"{ 🐠 سمك ปลา }\"";

    [Fact]
    public void A_section_is_stored_exactly_as_openssl_encrypts_its_json()
    {
        // printf '<text>' | openssl enc -aes-256-ecb -K <KEY in hexadecimal> -a -A, of "currency" and of its indented JSON.
        const string NAME = "yyTXSr7HSAgwOyGRIOzUqA==";
        const string VALUE = "a+0pVtLSO9fsrx4/vBJj+DJ3wD3Vl3fSmVzrdntaLucXkFxcjuAHn1fu1HuRLZ02SfcSsfsXTA5/"
            + "fBXxoLOoIxt6JQGnfzaNLZVl/p5NFg//OehvZFWHZYH9Se0gW1fkBx3RRa/ChrVTIp52BsUTCg==";

        Preferences.Set(NAME, VALUE);
        Data.Load();
        // Reading the known text comes first; it also fills the profile that is then written out
        // again.
        Assert.Equal((1234, 4), (Profile.currency.coin, Profile.currency.ticketPollut));

        // With the old entry gone, the comparison below can only see what Save wrote.
        Preferences.Remove(NAME);
        Data.Save(eUserDataType.Currency);
        Assert.Equal(VALUE, Preferences.Get(NAME));
    }

    /// <summary>
    /// Each text must be written just as the game writes it: compact, in member order, with a
    /// decimal point in whole floating-point numbers such as 90.0. The position 1.2345 stays
    /// unrounded because rounding belongs to placing, not to loading. The creation time stands in
    /// an ordinary literal, as a raw one cannot begin or end with a quote on the same line.
    /// </summary>
    [Theory]
    [InlineData("login", """{"login":"2030-05-06T12:00:00.25Z","logout":null,"login_first":"2029-01-02T03:04:05Z"}""")]
    [InlineData("option", """{"language":"Thai","push":true,"resolution":2,"fps":0,"ao":false,"sound_bgm":0.7,"sound_effect":1.0}""")]
    [InlineData("level", """{"level":7,"exp":12}""")]
    [InlineData("tank", """{"tank_list":[{"preset_num":1,"fish":{"fish":[{"idx":108,"uuid":2}]},"deco":{"deco":[{"idx":101,"pos":"""
        + """{"x":1.2345,"y":-2.0,"z":0.0},"angle":90.0,"scale":1.5}],"sky":1001}}],"preset_num":1,"fishbowl_name":"Reef"}""")]
    [InlineData("fish", """{"fish":[{"idx":101,"amount":3}],"special_fish":[{"idx":108,"uuid":2,"name":"Pip","creation_time":"""
        + "\"2030-01-01T00:00:00Z\"" + ""","max_size":20.5,"growth_duration":2592000.0,"boost_count":1}]}""")]
    [InlineData("deco", """{"deco":[{"idx":101,"amount":2}],"unlocked":[5],"newest":[6]}""")]
    [InlineData("hatchery", """{"hatchery":[{"slot":1,"fish_idx":3,"hatch_time":180.0}],"mileage":45}""")]
    [InlineData("fishbowl", """{"fishbowl":[{"idx":1,"available":true,"property":[{"idx":11,"prop":1,"duration":125.7}],"food":2"""
        + ""","fish":[{"idx":101,"lv":12,"g_point":5.0,"food":0.0}]}],"last_fishbowl_idx":1}""")]
    [InlineData("collection", """{"collection":[{"fishbowl_idx":1,"fish_idx":[102,101],"reward":1}]}""")]
    [InlineData("purchase_history", """{"package":[3,1]}""")]
    [InlineData("buff", """{"buff":[{"type":4,"duration":600.5,"duration_max":1800.0}]}""")]
    [InlineData("advertisement", """{"advertisement":[{"type":2,"cooldown":900.0}]}""")]
    [InlineData("quest", """{"mini_quest":{"idx":11,"fishbowl_idx":2,"count":1}}""")]
    [InlineData("coin_fever", """{"level":4}""")]
    [InlineData("mini_games", """{"fish_up":{"reward_point":1,"free_count":2},"flappy_fish":{"reward_point":3,"free_count":0}"""
        + ""","angry_fish":{"reward_point":5,"free_count":1},"last_reset_time":"0001-01-01T00:00:00"}""")]
    [InlineData("tutorial", """{"game_start":true,"evolution_bubble":false,"tank_management":true,"fish_hunger_recovery":false"""
        + ""","first_adult_fish":true,"unlock_my_tank":false,"encyclopedia_page":true,"option_data_save":false}""")]
    public void Every_section_keeps_its_members_their_order_and_their_form(string key, string json)
    {
        VaultPrefs.SetString(key, json);

        Data.Load();

        Assert.Equal(json, Data.ToJson()[key]);
    }

    /// <summary>
    /// German writes a decimal comma, and the Thai and Saudi cultures use other calendars by
    /// default, so a number or date formatted by culture would change the text.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("ar-SA")]
    public void A_profile_comes_back_unchanged_from_the_device_and_from_the_server(string culture)
    {
        // The logout must be the present moment, because FromJson sets it to that and the
        // comparison would fail otherwise.
        Profile.login.loginDate = Profile.login.logoutDate = Profile.login.firstLoginDate = Time.GetUtcNow().UtcDateTime;
        Profile.tank.fishbowlName = AWKWARD_NAME;
        Profile.tank.SetDeco(101, -1.5f, 1234.567f, 0, 12.25f, 1);
        Profile.fish.AddFish(108, Time.GetUtcNow().UtcDateTime, 21.37f)!.name = AWKWARD_NAME;
        Profile.buff.SetBuff(eBuffType.Food, 43199.983);
        Profile.miniGames.CheckFreePlay();
        // Taken before the culture changes, so the comparisons below span two cultures.
        var expected = Data.ToJson();

        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Data.Save();
            EndFrame();
            Restart();
            Assert.Equal(expected, Data.ToJson());

            // Empties the profile, so that the equality below must come from the server copy. The
            // extra updatedAt member is no section and has to be ignored.
            Data.Clear();
            Assert.True(Data.FromJson(JsonSerializer.Serialize(new Dictionary<string, string>(expected) { ["updatedAt"] = "now" })));
            Assert.Equal(expected, Data.ToJson());
            Assert.Equal((AWKWARD_NAME, AWKWARD_NAME), (Profile.tank.fishbowlName, Profile.fish.specialFishDataList[0].name));
            // The daily reset is stored as local midnight with its offset from UTC, which varies
            // with the machine's zone.
            Assert.Matches("\"last_reset_time\":\"2030-05-06T00:00:00[+-]\\d\\d:\\d\\d\"", expected["mini_games"]);
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Missing_and_null_members_read_as_constructed_and_unknown_ones_are_ignored()
    {
        // A null list becomes an empty one and a missing number 0, but a fish without a food value
        // gets the full duration from its table row, not 0.
        Assert.True(SaveJson.TryRead<FishbowlData>("""{"idx":1,"property":null,"fish":[{"idx":101}],"later":7}""", out var bowl));

        Assert.Empty(bowl.propertyDataList);
        Assert.Equal(0, bowl.foodAmount);
        Assert.Equal(eFishLevelType.Egg, bowl.fishDataList[0].level);
        Assert.Equal(Tables.Fish[101]!.FoodDuration, bowl.fishDataList[0].foodDuration);
    }

    [Fact]
    public void A_number_that_json_cannot_hold_does_not_cost_the_section()
    {
        // JSON has no NaN, and System.Text.Json throws on it by default, which would lose the
        // whole section; it is written as 0.0 instead. The large but finite 1e30 is kept.
        var buff = new BuffData { duration = double.NaN, durationMax = 1e30 };

        Assert.Equal("""{"type":0,"duration":0.0,"duration_max":1E+30}""", SaveJson.Compact(buff));
    }
}
