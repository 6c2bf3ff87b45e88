using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The player's settings.</summary>
public sealed class UserOptionData
{
    [JsonPropertyName("language")] public string language = "";
    [JsonPropertyName("push")] public bool localPush;

    /// <summary>0 renders at half size, 1 at three quarters, any other value at full size.</summary>
    [JsonPropertyName("resolution")] public byte resolution;

    /// <summary>0 is 30 frames a second, any other value 60.</summary>
    [JsonPropertyName("fps")] public byte fps;

    [JsonPropertyName("ao")] public bool ambientOcclusion;
    [JsonPropertyName("sound_bgm")] public float soundBGMVolume;
    [JsonPropertyName("sound_effect")] public float soundEffectVolume;
}
