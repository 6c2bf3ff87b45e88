using Aquarium.Art;
using Aquarium.Game.Fishbowls;
using Aquarium.Game.Table;

namespace Aquarium.Game.UI;

/// <summary>The bowls as the shop's turntable shows them: without their room, and made to fit its fixed pose.</summary>
public static class ShopBowls
{
    private const string FOLDER = BowlTemplates.FOLDER + "Shop/";
    private const float SCALE = 0.11f;
    private const float OFFSET_Y = -1.05f;
    private const float YAW = 110;

    public static void Register() =>
        Catalog.AddFolder(FOLDER, name => BowlArt.Find(name) is { } art ? new Template(name, () => Build(art)) : null);

    public static UI_ModelViewItemData Present(FishbowlTableRowData bowl) => new()
    {
        model = Catalog.Find<Template>(
            BowlTemplates.FOLDER + (bowl.IsExistsShopOnlyPrefab ? bowl.PrefabNameShop : bowl.PrefabName)),
        fixedRotation = true,
        scale = SCALE,
        offsetY = OFFSET_Y,
        offsetRotY = YAW,
    };

    /// <summary>Once posed, the bowl faces the viewer and reaches as far above the turntable's middle as below it.</summary>
    private static SceneObject Build(BowlArt art)
    {
        var bowl = art.Build(withRoom: false);
        var bounds = MeshView.Measure(bowl);
        float fit = -2 * OFFSET_Y / SCALE / bounds.Size.Y;
        bowl.LocalScale = new Vector3(fit);
        bowl.LocalPosition = Vector3.UnitY * (-bounds.Min.Y * fit);
        bowl.LocalAngles = Vector3.UnitY * -YAW;

        var root = new SceneObject();
        root.AddChild(bowl);
        return root;
    }
}
