using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The records of the three mini-games, and the day on which their free plays were last renewed.</summary>
public sealed class UserMiniGamesData
{
    [JsonPropertyName("fish_up")] public MiniGamesFishUpData fishUpData = new();
    [JsonPropertyName("flappy_fish")] public MiniGamesFlappyFishData flappyFishData = new();
    [JsonPropertyName("angry_fish")] public MiniGamesAngryFishData angryFishData = new();
    [JsonPropertyName("last_reset_time")] public DateTime lastResetTime;

    public bool CanFreePlay => fishUpData.CanFreePlay || flappyFishData.CanFreePlay || angryFishData.CanFreePlay;

    /// <summary>Renews the free plays, and saves, on the first check of each local day.</summary>
    public void CheckFreePlay()
    {
        var today = TimeMgr.Instance.CurrentTime.Date;
        if (lastResetTime >= today)
        {
            return;
        }

        lastResetTime = today;
        fishUpData.ResetFreeCount();
        flappyFishData.ResetFreeCount();
        angryFishData.ResetFreeCount();
        DataMgr.Instance.Save(eUserDataType.MiniGames);
    }
}
