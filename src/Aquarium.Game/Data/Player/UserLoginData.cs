using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>When the player came and went, and the catching up of the time in between.</summary>
public sealed class UserLoginData
{
    [JsonPropertyName("login")] public DateTime? loginDate;

    /// <summary>The moment up to which the saved countdowns have run.</summary>
    [JsonPropertyName("logout"), RunsWithClock(isRising: true)] public DateTime? logoutDate;

    [JsonPropertyName("login_first")] public DateTime? firstLoginDate;

    public bool IsValid => loginDate.HasValue && firstLoginDate.HasValue;
    public bool IsStarter => !loginDate.HasValue;

    /// <summary>Stamps the sign-in and lets every countdown run through the time spent away.</summary>
    public void Login()
    {
        var now = TimeMgr.Instance.CurrentTimeUtc;
        loginDate = now;
        firstLoginDate ??= now;
        if (logoutDate is not { } left)
        {
            DataMgr.Instance.Save(eUserDataType.Login);
            return;
        }

        var away = (float)Math.Max(0, (now - left).TotalSeconds);
        var game = GameMgr.Instance;
        game.FishbowlHandler.UpdateFishbowl(away, true);
        game.BuffHandler.UpdateBuff(away);
        game.AdvertisementHandler.UpdateAdvertisement(away);
        game.HatcheryHandler.UpdateHatchery(away);
        DataMgr.Instance.SaveTimers();
    }

    public void Logout() => DataMgr.Instance.SaveTimers();
}
