using Aquarium.Game.Decos;
using Aquarium.Game.Fishes;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>What a turntable shows, and how.</summary>
public sealed class UI_ModelViewItemData
{
    /// <summary>Seen from so near, fins that flutter as they do in a bowl are restless.</summary>
    private const float FISH_SECONDARY_MOTION = 0.2f;

    /// <summary>A fish faces away from the viewer. From here it starts side-on, and turns its face toward them.</summary>
    private const float FISH_OPENING_YAW = 100;

    public Template? model;
    public bool silhouette;

    /// <summary>The model neither turns by itself nor follows a drag.</summary>
    public bool fixedRotation;

    public float offsetY;
    public float offsetRotY;
    public float scale = 1;
    public float speed = 1;

    /// <summary>How much is left of the motion that the model's loose parts make by themselves.</summary>
    public float secondaryMotion = 1;

    /// <summary>A grown fish of a species, as its row presents it.</summary>
    public static UI_ModelViewItemData Of(FishTableRowData fish) => new()
    {
        model = Catalog.Find<Template>(FishTemplates.FOLDER + fish.Resource),
        offsetY = fish.ManagementOffset,
        offsetRotY = FISH_OPENING_YAW,
        scale = fish.ManagementScale,
        speed = fish.ManagementSpeed,
        secondaryMotion = FISH_SECONDARY_MOTION,
    };

    public static UI_ModelViewItemData Of(DecoTableRowData deco) => new()
    {
        model = Catalog.Find<Template>(DecoTemplates.FOLDER + deco.Resource),
        offsetY = deco.ManagementOffset,
        offsetRotY = deco.ManagementOffsetRotY,
        scale = deco.ManagementScale,
        speed = deco.ManagementSpeed,
    };
}
