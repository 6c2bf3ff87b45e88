namespace Aquarium.Game;

/// <summary>What a turntable shows, and how.</summary>
public sealed class UI_ModelViewItemData
{
    public Template? model;
    public bool silhouette;

    /// <summary>The model neither turns by itself nor follows a drag.</summary>
    public bool fixedRotation;

    public float offsetY;
    public float offsetRotY;
    public float scale = 1;
    public float speed = 1;

    /// <summary>A grown fish of a species, as its row presents it.</summary>
    public static UI_ModelViewItemData Of(FishTableRowData fish) => new()
    {
        model = Catalog.Find<Template>(FishTemplates.FOLDER + fish.Resource),
        offsetY = fish.ManagementOffset,
        scale = fish.ManagementScale,
        speed = fish.ManagementSpeed,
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
