using Aquarium.Art;

namespace Aquarium.Game.Table;

/// <summary>A species: how it grows, where it lives and how it is shown.</summary>
public sealed class FishTableRowData : TableRowData<FishTableRowData>
{
    /// <summary>The bowl whose eggs and collection page hold it; 0 for a fish that is only won.</summary>
    public int FishbowlIndex { get; private set; }

    public int ListOrder { get; private set; }

    /// <summary>A special fish is unique, takes a name and keeps growing in the tank.</summary>
    public bool IsSpecial { get; private set; }

    /// <summary>The size in centimetres at which a special fish starts growing.</summary>
    public float TextshownScaleMin { get; private set; }

    public float TextshownScaleMax { get; private set; }

    /// <summary>The model scale that a special fish gains with each centimetre.</summary>
    public float GrowthMultiply { get; private set; }

    /// <summary>Eggs hold it only while the player owns its package.</summary>
    public bool IsMerchandise { get; private set; }

    public int StarRarity { get; private set; }

    /// <summary>The growth levels in order; the four lists below have an entry for each.</summary>
    public List<eFishLevelType> LevelList { get; private set; } = [];

    public List<string> IconList { get; private set; } = [];
    public List<string> ResourceList { get; private set; } = [];
    public List<float> SizeList { get; private set; } = [];
    public List<int> GrowthGradeList { get; private set; } = [];

    /// <summary>Seconds that one feeding lasts.</summary>
    public int FoodDuration { get; private set; }

    /// <summary>Growth points a second while it is fed.</summary>
    public int FoodGainedPoint { get; private set; }

    /// <summary>Coins for each missing growth point.</summary>
    public float BoostPricing { get; private set; }

    /// <summary>Its weight in the egg draw of its bowl.</summary>
    public int PurchaseRate { get; private set; }

    /// <summary>The most of this kind that a player may own.</summary>
    public int CreationLimitCount { get; private set; }

    public string TextcodeName { get; private set; } = "";
    public string Icon { get; private set; } = "";
    public string Resource { get; private set; } = "";
    public string SchoolControllerStage { get; private set; } = "";
    public string SchoolControllerName { get; private set; } = "";
    public float MinDistance { get; private set; }
    public float MaxDistance { get; private set; }
    public float CreationDistance { get; private set; }
    public float IngameScaleMin { get; private set; }
    public float IngameScaleMax { get; private set; }
    public float ManagementScale { get; private set; }
    public float ManagementSpeed { get; private set; }
    public float ManagementOffset { get; private set; }
    public float AnimationSpeed { get; private set; }
    public string TextcodeDesc { get; private set; } = "";

    /// <summary>Seconds that its egg spends in the hatchery.</summary>
    public float HatchTime => StarRarity switch { 1 => 180, 2 => 300, 3 => 480, 4 => 720, 5 => 900, _ => 0 };

    /// <summary>What one of it is worth when traded in at the hatchery.</summary>
    public int HatchPoint => StarRarity switch { 1 => 1, 2 => 2, 3 => 5, 4 => 10, 5 => 70, _ => 0 };

    public string IconPath => Creatures.ICON_FOLDER + Icon;

    public eFishLevelType MaxLevel => LevelList[^1];

    /// <summary>A final size for a special fish, drawn anew at every read.</summary>
    public float TextshownScale
    {
        get
        {
            const float TOLERANCE = 0.000001f;
            var size = Chance.Range(TextshownScaleMin + 1, TextshownScaleMax + TOLERANCE);
            var isLargest = MathF.Abs(TextshownScaleMax - size) < TOLERANCE * MathF.Max(size, TextshownScaleMax);
            return isLargest ? TextshownScaleMax : size;
        }
    }

    /// <summary>A model scale for the tank, drawn anew at every read.</summary>
    public float InGameScale => Chance.Range(IngameScaleMin, IngameScaleMax);

    public eFishLevelType GetNextLevelType(eFishLevelType current) =>
        LevelList[Math.Min(LevelList.IndexOf(current) + 1, LevelList.Count - 1)];

    public string? GetIconName(eFishLevelType level) => EntryAt(level, IconList, "");

    public string GetResourcesPath(eFishLevelType level) =>
        LevelList.Contains(level) ? "Fish/" + EntryAt(level, ResourceList, "") : "";

    public float GetSize(eFishLevelType level) => EntryAt(level, SizeList, 1f);

    public int GetGrowthNeedPoint(eFishLevelType level) => EntryAt(level, GrowthGradeList, 0);

    public int GetGrowthNeedPointFromCurrentLevelToFinal(eFishLevelType current)
    {
        var total = 0;
        for (var i = LevelList.IndexOf(current); i >= 0 && i < GrowthGradeList.Count; i++)
        {
            total += GrowthGradeList[i];
        }

        return total;
    }

    private TEntry? EntryAt<TEntry>(eFishLevelType level, List<TEntry> entries, TEntry forUnknownLevel)
    {
        var position = LevelList.IndexOf(level);
        return position < 0 ? forUnknownLevel : entries.GetSafe(position);
    }
}
