using System.Text.Json.Serialization;

namespace Aquarium.Game.Data;

/// <summary>The player's own tank: its name and its presets. Visitors read this section too.</summary>
public sealed class UserTankData
{
    public const int PRESET_COUNT = 5;
    private const int FIRST_PRESET = 1;

    [JsonPropertyName("tank_list")] public List<TankData> tankList = [];
    [JsonPropertyName("preset_num")] public int selectedPresetNum;
    [JsonPropertyName("fishbowl_name")] public string fishbowlName = "";

    /// <summary>The preset in use. A selection that names none falls back to the first, which every player owns.</summary>
    public TankData Current
    {
        get
        {
            if (FindPreset(selectedPresetNum) is { } selected)
            {
                return selected;
            }

            selectedPresetNum = FIRST_PRESET;
            if (FindPreset(FIRST_PRESET) is not { } first)
            {
                first = new TankData(FIRST_PRESET);
                tankList.Insert(0, first);
            }

            return first;
        }
    }

    public TankFishData Fish => Current.fish;
    public TankDecoData Deco => Current.deco;
    public int FishTotalCount => Current.FishTotalCount;
    public int DecoTotalCount => Current.DecoTotalCount;
    public List<(int idx, int uniqueID, int count)> FishCountList => Current.FishCountList;
    public Dictionary<int, int> DecoCountDict => Current.DecoCountDict;

    public TankData? FindPreset(int presetNumber) => tankList.FirstWith(presetNumber, static preset => preset.presetNum);

    /// <summary>Buying a preset gives it a sky, so the sky is what marks it as owned.</summary>
    public bool IsOwnedTankSlot(int presetNumber) =>
        presetNumber == FIRST_PRESET
        || (presetNumber is > FIRST_PRESET and <= PRESET_COUNT && FindPreset(presetNumber) is { deco.skyDecoIdx: not 0 });

    public int GetFishCount(int idx, int uniqueID) => Current.GetFishCount(idx, uniqueID);

    public void SetFish(int idx, int uniqueID, int setCount) => Current.SetFish(idx, uniqueID, setCount);

    public void AddFish(int idx, int uniqueID) => Current.AddFish(idx, uniqueID);

    public void RemoveFish(int idx, int uniqueID) => Current.RemoveFish(idx, uniqueID);

    public int GetDecoCount(int idx) => Current.GetDecoCount(idx);

    public DecoPlacementData? SetDeco(int idx, float x, float y, float z, float angle, float scale) =>
        Current.SetDeco(idx, x, y, z, angle, scale);

    public void SetDecoSky(int idx) => Current.SetDecoSky(idx);

    public void RemoveDeco(DecoPlacementData placement) => Current.RemoveDeco(placement);
}
